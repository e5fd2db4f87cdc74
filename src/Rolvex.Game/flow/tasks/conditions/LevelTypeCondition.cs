namespace Rolvex.fsm;

public sealed class LevelTypeCondition : ConditionTask
{
    public LevelType levelType;
    public TaskParameter<LevelType> currentType = new();

    public override string Label => $"currentType = <b><color=#1133FF>{levelType}</color></b>";

    protected override bool OnCheck() => currentType.Value == levelType;
}

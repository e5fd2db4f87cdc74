namespace Rolvex.fsm;

/// <summary>Whether the level is of a given type.</summary>
public sealed class LevelTypeCondition : ConditionTask
{
    public LevelType levelType;
    public TaskParameter<LevelType> currentType = new();

    public override string Label => $"currentType = <b><color=#1133FF>{levelType}</color></b>";

    protected override bool OnCheck() => currentType.Value == levelType;
}

namespace Rolvex;

/// <summary>A marble icon: a slowly turning mesh that shows one cell of the skin atlas.</summary>
public sealed class UIBall : Component
{
    const int NoSkin = -1;

    /// <summary>From here on the atlas holds placeholders and special looks, which the wheel never deals.</summary>
    const int FirstSpecialSkin = Ball.QUESTION_MARK_MARBLE_MESHID;
    const float DegreesPerSecond = 30;

    public bool enabledAutoRotation = true;

    /// <summary>Its slot on the selection wheel.</summary>
    public int index;

    int _uvPosition = NoSkin;

    static KeScrollerMarblesSelection? Wheel =>
        AssetsManager.InstanceOrNull?.ballsScrollerSelection is { } wheel && wheel.IsAlive() ? wheel : null;

    protected override void OnUpdate()
    {
        if (enabledAutoRotation)
            Transform.Rotate(Vector3.UnitZ * DegreesPerSecond * Time.Delta);
    }

    public void setUV(byte id)
    {
        _uvPosition = id;
        shiftMaterial();
    }

    public int getUVPosition() => _uvPosition;

    public void shiftMaterial() => Object.Require<MeshRenderer>().ShowSkin(_uvPosition);

    /// <summary>An icon without a skin draws one from the wheel's deck.</summary>
    public void updateUVPosition()
    {
        if (_uvPosition == NoSkin)
            _uvPosition = Wheel?.getUVPositionAtRandom() ?? 0;
        shiftMaterial();
    }

    /// <summary>Gives the skin back to the wheel and takes another; a special skin stays.</summary>
    public void shufflerUV()
    {
        if (_uvPosition is >= 0 and < FirstSpecialSkin)
        {
            Wheel?.removeChosenBall(_uvPosition);
            _uvPosition = NoSkin;
        }
        updateUVPosition();
    }
}

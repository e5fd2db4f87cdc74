/*
 * Changes what the button looks like: its type, the dotted placeholder, tint, opacity and
 * material. SetAsType records the type and undoes the dotted look, and ApplyType then picks the
 * sprite, colour and charging time from arrays indexed by type. Tint and opacity are kept apart:
 * showAsEnabled preserves alpha, and setTransparency preserves the colour.
 */
namespace Rolvex;

public sealed partial class PowerUpButton
{
    const float DisabledTint = 0.65f;
    const float DottedIconOpacity = 0.4f;

    public bool IsMaterialEnabled { get; private set; }

    public bool visible
    {
        get => Object.Active;
        set
        {
            Object.Active = value;
            if (!value)
                return;
            btn.resetImage();
            RefreshFlashLook();
        }
    }

    Image Face => btn.Object.Require<Image>();

    /// <summary>
    /// Null when the type's number has no child under icons, so callers must allow for a button
    /// without an icon.
    /// </summary>
    Image? Icon => (int)powerType < icons.ChildCount ? icons.Children[(int)powerType].Object.Get<Image>() : null;

    public void SetAsType(PowerupType t)
    {
        powerType = t;
        SetOpacity(Icon, 1);
        icons.Object.Active = shadow.Object.Active = btn.Object.Active = true;
        outerImage.Sprite = outer;
        chargeUpImage.FillAmount = 0;
        // The cached animator belongs to the previous type's icon; RefreshFlashLook finds the new
        // one.
        _flashing = null;
        ApplyType();
    }

    public void SetAsDotted(bool showIcon)
    {
        // A set-up still to come would bring the icon back to full strength.
        initialise();
        if (showIcon)
            SetOpacity(Icon, DottedIconOpacity);
        icons.Object.Active = showIcon;
        outerImage.Sprite = dotted;
        btn.Object.Active = shadow.Object.Active = chargeUpImage.Object.Active = false;
        charged = true;
        // Equal timer and duration stop process from charging, which would otherwise clear charged
        // and show the charge image again.
        _timer = _speed;
    }

    /// <summary>Shows what a loadout slot holds; INVALID is an empty one.</summary>
    public void SetAsSlot(PowerupType type)
    {
        SetAsType(type);
        if (type == PowerupType.INVALID)
            SetAsDotted(showIcon: false);
    }

    public bool IsDotted() => outerImage.Sprite == dotted;

    public void ShowMaterialAs(bool enabled)
    {
        IsMaterialEnabled = enabled;
        Face.Material = outerImage.Material = enabled ? enabledMat : disabledMat;
        Icon?.Material = Face.Material;
    }

    public void showAsEnabled(bool enabled)
    {
        float tint = enabled ? 1 : DisabledTint;
        Face.Color = new(tint, tint, tint, Face.Color.A);
        if (Icon is { } icon)
            icon.Color = new(tint, tint, tint, icon.Color.A);
    }

    public void setTransparency(float alpha)
    {
        SetOpacity(Face, alpha);
        SetOpacity(outerImage, alpha);
        // Any transparency hides the charge image outright and turns the sparkles on.
        SetOpacity(chargeUpImage, alpha < 1 ? 0 : 1);
        sparkles.Active = alpha < 1;
    }

    static void SetOpacity(Image? image, float alpha) => image?.Color = image.Color with { A = alpha };

    void ApplyType()
    {
        int type = (int)powerType;
        for (int i = 0; i < icons.ChildCount; i++)
            icons.Children[i].Object.Active = i == type;
        // Guards the lookups: types from TOTAL upwards keep the previous face and charging time.
        if (powerType < PowerupType.TOTAL)
        {
            Face.Sprite = buttonBGs[type];
            chargeUpImage.Color = chargingColours[type];
            chargingSpeed = PowerUpsManager.PowerupChargeUpSpeed[type];
        }
        RefreshFlashLook();
    }
}

namespace Rolvex;

/// <summary>What the consent service keeps answers about.</summary>
public enum ConsentType
{
    PrivacyPolicy,
    TargetedAds,
}

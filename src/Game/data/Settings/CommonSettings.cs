namespace Graveshift.Data;

/// <summary>Settings of the application rather than of the game's rules.</summary>
public sealed class CommonSettings
{
    public int unlockedByDefaultCarId = 1;
    public float noThanksDelayButton = 1.5f;
    public string? openTermsOfUseURL;
    public string? openPrivacyPoliciesURL;
}

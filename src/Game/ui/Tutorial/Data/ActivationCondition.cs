/*
 * Decides whether a reported event meets the condition that starts or finishes a tutorial step.
 * The type is compared first, then a test chosen by that type looks at the event's values, the
 * state of the game or the open popups. One of these tests has a side effect: it books a repeat of
 * the event.
 */
using static Graveshift.Ui.ActivationConditionType;

namespace Graveshift.Ui;

/// <summary>The event that starts or finishes a step, and what that event must carry.</summary>
public sealed class ActivationCondition
{
    public const string SoftCoinsCountParamKey = "SoftCoinsCount";
    public const string ZombieCoinsCountParamKey = "ZombieCoinsCount";
    public const string PanelIdParamKey = "PanelId";

    private const float RetryDelay = 0.4f;

    /// <summary>NONE stands for any event.</summary>
    public ActivationConditionType activationType;

    public Dictionary<string, string>? parameters;

    /// <summary>Nothing reports this event: the tutorial looks for itself a few times a second.</summary>
    public bool checkOnTimer;

    /// <summary>The step waits until no popup is open.</summary>
    public bool requireFreeGUI;

    private static bool IsScreenFree => DependencyInjector.Resolve<GUIManager>()!.IsOnlyBasePanelsVisible();

    /// <summary>
    /// NONE is let through before the extra test, so its parameters are not looked at.
    /// </summary>
    public bool CouldBeSatisfied(ActivationConditionType eventType, Dictionary<string, string>? eventParameters) =>
        activationType == NONE || (eventType == activationType && PassesExtraTest(eventParameters));

    /// <summary>
    /// Just this one type can be recognised from the state of the map, without an event.
    /// </summary>
    public bool CouldBeActivatedOnStart() => activationType == SiegeBurriedKamikazeAvailable && TutorialFacts.IsSiegeKamikazeBuried;

    /// <summary>
    /// A missing dictionary, a missing key and unreadable text all count as 0.
    /// </summary>
    private static BigInteger ReadCount(Dictionary<string, string>? values, string key) =>
        BigInteger.TryParse(values?.GetValueOrDefault(key), out var count) ? count : 0;

    /// <summary>
    /// For mines, each pair in the condition must be matched by the event, which may carry more; a
    /// condition without parameters accepts any mine.
    /// </summary>
    private bool PassesExtraTest(Dictionary<string, string>? eventParameters) => activationType switch
    {
        SoftCoinsCountBigger => ReachesCount(eventParameters, SoftCoinsCountParamKey) && IsScreenFree,
        ZombieCoinsCountBigger => ReachesCount(eventParameters, ZombieCoinsCountParamKey),
        MineReadyToBeActivated or MineActivated =>
            parameters?.All(pair => eventParameters?.GetValueOrDefault(pair.Key) == pair.Value) ?? true,
        MineSoftCoinsReadyToCollect => IsScreenFree,
        SurpriseBarrelSpawned => TutorialFacts.SurpriseBarrel != null,
        CheckpointGateStartedMined => TutorialFacts.IsGateBeingMined,
        SecondMineReadyToBeActivated => IsScreenFreeOrRetry(),
        _ => true,
    };

    /// <summary>
    /// Equality is enough: a threshold of 72 is met by 72. Without a threshold it is 0, so any
    /// count that is not negative passes.
    /// </summary>
    private bool ReachesCount(Dictionary<string, string>? eventParameters, string key) =>
        ReadCount(eventParameters, key) >= ReadCount(parameters, key);

    private bool IsScreenFreeOrRetry()
    {
        if (IsScreenFree)
            return true;

        // The event would be lost if it came while a popup was open, so the same type is reported
        // again after 0.4 s, and again until the screen is free.
        DependencyInjector.Resolve<TutorialManager>()!.ReportLater(RetryDelay, activationType);
        return false;
    }
}

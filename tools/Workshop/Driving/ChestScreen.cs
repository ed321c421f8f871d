using OpeningState = Graveshift.Store.RewardItemAnimator.OpeningState;

namespace Graveshift.Workshop;

/// <summary>Gets through the screen on which chests and other rewards are opened, by taps.</summary>
public static class ChestScreen
{
    private const string Next = nameof(OpenChestPanel.OnMegaButtonClick);
    private const double LongestSeconds = 120;

    public static OpeningState? State => Panel?.rewardAnimatorInstance?.currentState;

    private static OpenChestPanel? Panel => Sight.Panel<OpenChestPanel>();

    /// <summary>Waits for the screen and taps until it is gone. Gives what it showed, in order.</summary>
    public static List<SingleLootItem> TapThrough(Driver game)
    {
        List<SingleLootItem> shown = [];
        game.WaitUntil(() => Panel is not null);
        game.WaitUntil(() =>
        {
            game.Wait(0.3);
            var onScreen = Panel?.FindAllBelow<ChestLootGUIItem>().Select(loot => loot.dataItem) ?? [];
            shown = [.. shown.Union(onScreen)];
            new Hand(game).Press(Next);
            return Panel is null;
        }, LongestSeconds);
        return shown;
    }

    public static void TapUntil(Driver game, OpeningState state) => game.WaitUntil(() =>
    {
        game.Tap(Next);
        return game.TryWaitUntil(() => State == state, seconds: 0.6);
    }, LongestSeconds);
}

/*
 * Checks the reward screen: the order of what it reveals, how taps hurry it, and that it closes
 * whatever it is given. Present shows a list of rewards and counts in finishes how often the
 * screen reports its end; TapThroughRewards opens them and returns what was seen. The last tests
 * leave that screen aside and deal with the chest models in a panel and in the world.
 */
using OpeningState = Graveshift.Store.RewardItemAnimator.OpeningState;

namespace Graveshift.Tests;

/// <summary>The screen on which rewards are revealed.</summary>
public sealed class ChestScreenTests : StoreTest
{
    private int finishes;

    [Fact]
    public void Rewards_are_revealed_in_order_and_those_without_a_picture_are_skipped()
    {
        var chest = Chest(("forge", 2), ("mine_1", 1));
        (chest.AppliedElixir, chest.HiddenZombieCoins, chest.SpoilerCard) = (7, 5, "mine_2");
        Present(new() { chestData = chest }, new() { softCoins = 9 }, new() { hardCoins = 10 });

        // Names a reward by its card, or else by its runes, zombie coins and gems, so 7 elixir
        // reads as 7/0/0.
        var shown = TapThroughRewards().Select(loot => loot.cardId ?? $"{loot.evoCoins}/{loot.zombieCoins}/{loot.gemsCoins}");

        // The spoiler card comes first, then elixir, cards and hidden coins; the 9 soft coins are
        // skipped. Three rewards still make one finish.
        Assert.Equal(["mine_2", "7/0/0", "forge", "mine_1", "0/5/0", "0/0/10"], shown);
        Assert.Equal(1, finishes);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_tap_during_the_shake_skips_the_pause(bool hurries)
    {
        Present(new RewardData { chestData = Chest(("forge", 1)) });
        Game.WaitUntil(() => ChestScreen.State == OpeningState.WaitingForClick);

        // The first press opens the waiting chest and the second cuts its shake short. After 0.3
        // seconds the hurried chest is already at the next state, the other still in the shake.
        Game.Back();
        if (hurries)
            Game.Back();
        Game.Wait(0.3);

        Assert.Equal(hurries ? OpeningState.Opening : OpeningState.PlayingOpenChest, ChestScreen.State);
    }

    [Fact]
    public void No_chest_or_reward_can_leave_the_screen_stuck()
    {
        var unknownSpoiler = Chest(("forge", 1));
        (unknownSpoiler.AdditionalStuf, unknownSpoiler.SpoilerCard) = ("auto_merge", "no_such_card");
        Present(new() { chestData = unknownSpoiler }, new() { chestData = Chest() });
        // The forge card is all that can be shown: the unknown spoiler is passed over and the
        // empty chest adds nothing.
        Assert.Single(TapThroughRewards());

        Present(new RewardData { kamikazesCount = 3 });
        Game.Wait(1);
        // One finish for the list above and one for this reward, which has nothing to reveal and
        // so ends without a tap.
        Assert.Equal(2, finishes);
        Assert.False(IsShown<OpenChestPanel>());
    }

    [Fact]
    public void A_new_presentation_replaces_the_one_on_screen()
    {
        Present(new RewardData { hardCoins = 1 });
        Present(new RewardData { hardCoins = 2 });
        // No frame passes between the two calls, so the second arrives before the first has been
        // drawn.
        Game.Step();

        Assert.Equal(2, Assert.Single(TapThroughRewards()).gemsCoins);
    }

    [Fact]
    public void A_chest_fits_its_box_and_leaves_nothing_behind_when_the_box_is_gone()
    {
        var before = Stage.FindAll<ChestsRewardsGUIAnimationController>().Count;
        var (kept, gone) = (Kit.Gap(211), Kit.Gap(211));
        Gui.GetAnyCanvasGO()!.With(kept, gone);

        AsyncLoadHelper.CreateClosedRewardChest(LevelChestVisualType.Monday, kept);
        AsyncLoadHelper.CreateClosedRewardChest(LevelChestVisualType.Monday, gone);
        // The box goes before any frame has run, so a chest still loading for it finds its parent
        // destroyed. It must not turn up elsewhere on the stage, hence the single extra one below.
        gone.DestroyNow();
        Game.Step(5);

        Assert.Equal(before + 1, Stage.FindAll<ChestsRewardsGUIAnimationController>().Count);
        Assert.Equal(0.5f, kept.Children.Single().LocalScale.X);
    }

    [Fact]
    public void The_chest_in_the_world_changes_its_look()
    {
        var renderer = new ChestsRenderer { placeHolder = new(), constantShine = new(), cardOutEffect = new() { new ParticleEmitter() } };
        Stage.Add(new SceneObject { renderer, renderer.placeHolder, renderer.constantShine, renderer.cardOutEffect });

        renderer.SetChest(LevelChestVisualType.King);

        Assert.Equal("king_idle", renderer.animationController!.clip!.Sequence);
    }

    /// <summary>
    /// The cards are pairs in a list, so they keep the order in which the test names them.
    /// </summary>
    private static LevelChestsData Chest(params (string Id, int Count)[] cards) => new()
    {
        VisualType = LevelChestVisualType.Iron,
        cards = [.. cards.Select(card => KeyValuePair.Create(card.Id, card.Count))],
    };

    /// <summary>
    /// A lone reward has to name its type at the call, since a bare new() would be taken for the
    /// list itself.
    /// </summary>
    private void Present(params List<RewardData> rewards) => Gui.Show<OpenChestPanel>().SetupParameters(rewards, () => finishes++);
}

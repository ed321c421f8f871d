namespace Graveshift.Workshop;

/// <summary>Short cuts to a later stage of the game, for pictures and tests that are not about getting there.</summary>
public static class Profiles
{
    /// <summary>The first level at which everything is unlocked and the tutorial has nothing more to say.</summary>
    public const int SeasonedLevel = 12;

    /// <summary>Jumps to a later level with some gems and runes, and most of the cards that can be had by then.</summary>
    public static Driver Season(Driver game, int level = SeasonedLevel)
    {
        User.HardCoins.Val = 850;
        User.EvoCoins.Val = 2350;
        foreach (var (index, card) in Db.GetAvailableCardsForMainGame(level).Index().Where(card => card.Index % 5 != 4))
            User.mainGame.cardsController.SetCardLevelAndCount(card.id, 1 + index % 3, 1 + index * 7 % 23);
        return JumpTo(game, level);
    }

    /// <summary>Starts a main level afresh, with nothing in front of it.</summary>
    public static Driver JumpTo(Driver game, int level)
    {
        Load(level);
        return Arrive(game);
    }

    /// <summary>Only asks for a main level to start afresh.</summary>
    public static void Load(int level)
    {
        User.mainGame.LevelId = level;
        GameController.ForceReloadLevelData = true;
        Root.LoadMainLevel();
    }

    /// <summary>Waits through the change of scene that was just asked for, and closes the popups on the other side.</summary>
    public static Driver Arrive(Driver game)
    {
        game.Step();
        return ClearScreen(game.Boot());
    }

    /// <summary>Closes the popups that greet a player, until none has come for a while.</summary>
    public static Driver ClearScreen(Driver game)
    {
        const double QuietSeconds = 2;
        for (var left = 20; left > 0 && game.TryWaitUntil(() => Popups().Count > 0, QuietSeconds); left--)
        {
            Popups().ForEach(panel => panel.Hide());
            game.Wait(0.3);
        }

        return game;

        static List<BaseGUIPanel> Popups() => Stage.FindAll<BaseGUIPanel>().FindAll(panel => !panel.isBasePanel);
    }
}

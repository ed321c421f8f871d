namespace Graveshift.Workshop;

/// <summary>Deals with whatever stands in front of the game: takes what is earned, and turns down ads and offers.</summary>
public sealed class Popups(Driver game)
{
    /// <summary>The buttons that a player who spends nothing presses, by preference.</summary>
    private static readonly string[] Welcome =
    [
        "OnAgreeButtonClick", "OnNextButtonClick", "OnMegaButtonClick", "OnClaimAndActivateButtonClick", "OnClaimClick", "OnActivateClick",
        "OnAutomationButtonClick", "OnJustGetButtonClick", "OnGetItWhenAdsDisabledButtonClick", "OnFreeChestOpenForFreeButtonClick",
    ];

    private readonly Hand hand = new(game);

    public static BaseGUIPanel? Front => Canvas.All
        .SelectMany(canvas => canvas.Object.Children)
        .Select(child => child.IsActive ? child.Find<BaseGUIPanel>() : null)
        .LastOrDefault(panel => panel is { isBasePanel: false } and not TutorialDialoguePanel);

    /// <summary>Answers one popup or tutorial step. False when the game is clear to play.</summary>
    public bool Answer()
    {
        if (!Driver.IsInPlay)
            game.Step();
        else if (Tutorial.activeStep is not null && Front is not (InitialComicsPanel or PrivacyPolicyPanel or OpenChestPanel))
            GetPastLesson();
        else if (Front is { } panel)
            Answer(panel);
        else if (GameController.instance is not null && GameController.mainGameState != MainGameState.NormalGame)
            game.Step();
        else
            return false;
        return true;
    }

    /// <summary>Answers popups until there is none.</summary>
    public void Clear() => ClearDownTo<BaseGUIPanel>();

    /// <summary>Answers popups until the one in front is of exactly this type; false if none is left instead.</summary>
    public bool ClearDownTo<T>() where T : BaseGUIPanel
    {
        const int MostAnswers = 400;
        game.Wait(0.5);
        for (var answers = 0; answers < MostAnswers; answers++)
        {
            if (Front?.GetType() == typeof(T) && Tutorial.activeStep is null)
                return true;
            if (!Answer())
                break;
        }

        return false;
    }

    private void GetPastLesson()
    {
        if (!hand.Press("OnSkipTutorialButtonClick"))
            TapAnywhere();
    }

    private void Answer(BaseGUIPanel panel)
    {
        var buttons = panel.FindAllBelow<Button>();
        if (panel.IsHiding || Welcome.Any(name => hand.Press(buttons.Find(button => button.Name == name))))
            game.Step(2);
        else if (panel is MineAutomationPanel && hand.Press(buttons.Find(button => button.Name == "OnUpgradeCardLvlButtonClick")))
            game.Step(2);
        else if (!hand.Press(buttons.Find(button => button.Name is "OnGetItButtonClick" && panel is not BarrelGiftPanel)))
            Dismiss(panel, buttons);
    }

    private void Dismiss(BaseGUIPanel panel, List<Button> buttons)
    {
        // Its buttons may still be on their way in.
        game.Wait(0.4);
        if (Front != panel || panel.IsHiding
            || buttons.Exists(button => Welcome.Contains(button.Name) && Sight.PointToTap(button) is not null))
            return;

        if (hand.Press(buttons.Find(button => button.Name is "Close" or "OnCloseButtonClick")))
            return;
        if (panel.canReceiveGlobalBackButtonClick)
            game.Back();
        else
            TapAnywhere();
    }

    private void TapAnywhere() => game.Tap(new Vector2(10, Screen.Height / 2));
}

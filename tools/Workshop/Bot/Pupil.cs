namespace Graveshift.Workshop;

/// <summary>Plays as a newcomer would: does what the tutorial points at, and digs when it points at nothing.</summary>
public sealed class Pupil(Driver game)
{
    private const double Glance = 0.5, SiegePatience = 5;

    private readonly Hand hand = new(game);
    private TutorialStep? lastSeen;

    /// <summary>Raised once for each step, when it has been on the screen for a moment.</summary>
    public event Action<TutorialStep>? StepShown;

    public static TutorialManager Tutorial => DependencyInjector.Resolve<TutorialManager>()!;

    /// <exception cref="TimeoutException">The goal was not reached in time.</exception>
    public void PlayUntil(Func<bool> isDone, double minutes)
    {
        var (popups, foreman) = (new Popups(game, hand), new Foreman(hand));
        var end = game.Time.Seconds + minutes * 60;
        while (!game.TryWaitUntil(isDone, Glance))
        {
            if (game.Time.Seconds > end)
                throw new TimeoutException($"Stuck at step {Tutorial.activeStep?.id}. {game.Errors.FirstOrDefault()}\n{Sight.Describe()}");

            if (Tutorial.activeStep is { } step && Driver.IsInPlay)
                Attend(step, popups);
            else if (!popups.Answer())
                Dig(foreman);
        }
    }

    /// <summary>Does, once, what the step asks for.</summary>
    public void Attend(TutorialStep step) => Attend(step, new Popups(game, hand));

    private void Dig(Foreman foreman)
    {
        if (GameController.instance is not null)
            foreman.Move(isLeaving: false);
        else if (!game.TryWaitUntil(() => Tutorial.activeStep is not null, SiegePatience))
            hand.Press("OnExitButtonClick");
    }

    private void Attend(TutorialStep step, Popups popups)
    {
        if (step != lastSeen)
        {
            lastSeen = step;
            game.Wait(Glance);
            StepShown?.Invoke(step);
            return;
        }

        switch (Sight.Panel<SpecialEffectsPanel>())
        {
            case { targetRectToHighlight: { } control }:
                game.Tap(control.WorldRect.Center);
                break;
            case { highlighterStartPosition: { } from, highlighterEndPosition: { } to }:
                game.Drag(Driver.OnScreen(from), Driver.OnScreen(to));
                break;
            case { highlighterStartPosition: not null } when Popups.Front is not null:
                game.Back();
                break;
            case { highlighterStartPosition: { } thing }:
                game.Tap(Driver.OnScreen(thing));
                break;
            default:
                if (!hand.Press("OnNextButtonClick") && !hand.Press("OnJustGetButtonClick"))
                    popups.Answer();
                break;
        }
    }
}

namespace Graveshift.Workshop;

/// <summary>Plays as a newcomer would: does what the tutorial points at, and digs when it points at nothing.</summary>
public sealed class Pupil(Driver game)
{
    private const double Glance = 0.5, SiegePatience = 5;

    private readonly Hand hand = new(game);
    private readonly Popups popups = new(game);
    private readonly Foreman foreman = new(game);
    private TutorialStep? lastSeen;

    /// <summary>Raised once for each step, when it has been on the screen for a moment.</summary>
    public event Action<TutorialStep>? StepShown;

    /// <exception cref="TimeoutException">The goal was not reached in time.</exception>
    public void PlayUntil(Func<bool> isDone, double minutes)
    {
        var end = game.Time.Seconds + minutes * 60;
        while (!game.TryWaitUntil(isDone, Glance))
        {
            if (game.Time.Seconds > end)
                throw new TimeoutException($"Stuck at step {Tutorial.activeStep?.id}. {game.Errors.FirstOrDefault()}\n{Sight.Describe()}");

            if (Tutorial.activeStep is { } step && Driver.IsInPlay)
                Attend(step);
            else if (!popups.Answer())
                Dig();
        }
    }

    /// <summary>Does, once, what the step asks for.</summary>
    public void Attend(TutorialStep step)
    {
        if (step != lastSeen)
        {
            lastSeen = step;
            game.Wait(Glance);
            StepShown?.Invoke(step);
            return;
        }

        hand.DoAsPointed(popups);
    }

    private void Dig()
    {
        if (GameController.instance is not null)
            foreman.Move(isLeaving: false);
        else if (!game.TryWaitUntil(() => Tutorial.activeStep is not null, SiegePatience))
            hand.Press("OnExitButtonClick");
    }
}

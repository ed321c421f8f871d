namespace Graveshift.Workshop;

/// <summary>Short cuts through the calendar and into the timed events.</summary>
public static class LiveEvents
{
    /// <summary>Stays away until an hour into the event's next launch, unless it is running now.</summary>
    public static Driver WaitFor(Driver game, string eventId)
    {
        var now = TimeManager.GetCurrentUTCTime();
        var launch = Db.eventsLaunches.First(row => row.eventSettingsId == eventId && !row.IsFinished(now));
        var hours = launch.GetStartLeftTime(now).TotalHours;
        if (hours >= 0)
            game.Away(hours + 1);
        return Profiles.ClearScreen(game);
    }

    /// <summary>Goes into the event's level, past its greeting.</summary>
    public static Driver Enter(Driver game, string eventId)
    {
        WaitFor(game, eventId);
        Root.LoadEventLevel();
        game.Step();
        return SkipGreeting(game.Boot());
    }

    public static Driver SkipGreeting(Driver game)
    {
        for (var taps = 0; taps < 10 && game.TryWaitUntil(() => Tutorial.activeStep is not null, 2); taps++)
        {
            game.Wait(1);
            game.Tap(Screen.Size / 2);
        }

        return Profiles.ClearScreen(game);
    }

    /// <summary>Goes back to the main map.</summary>
    public static Driver Leave(Driver game)
    {
        Root.LoadMainLevel();
        return Profiles.Arrive(game);
    }
}

using SkiaSharp;

namespace Graveshift.Workshop;

/// <summary>Does at random all that a player and a machine can do to the game, without waiting for it to be ready.</summary>
public sealed class Monkey
{
    private const int MostTouchesAtOnce = 6;
    private const int PictureScaleDown = 8;

    private static readonly double[] HoursAway = [0, 0, 0.01, 0.2, 1, 5, 26, 80, 24 * 40, 24 * 500];

    private readonly Driver game;
    private readonly Random random;
    private readonly Foreman foreman;
    private readonly Popups popups;
    private readonly Pupil pupil;
    private readonly Dictionary<string, int> pressCounts = [];
    private readonly Action[] habits;

    public Monkey(Driver game, Random random)
    {
        (this.game, this.random) = (game, random);
        (foreman, popups, pupil) = (new Foreman(game), new Popups(game), new Pupil(game));
        (int Weight, Action Act)[] repertoire =
        [
            (330, TapControl), (70, HammerControl), (50, TapTwoControls), (90, TapThing), (40, TapAnywhere),
            (70, DragThing), (30, DragAnywhere), (15, TurnWheel), (45, Escape), (15, EscapeWithFingerDown),
            (90, PlaySensibly), (45, GetLucky), (40, Dawdle), (10, Look),
            (3, Restart), (2, Crash), (6, Sleep), (3, SleepToADeadline), (3, LoseFocus), (2, ChangeDate), (2, Resize),
        ];
        habits = [.. repertoire.SelectMany(habit => Enumerable.Repeat(habit.Act, habit.Weight))];
    }

    /// <summary>What the last move was aimed at.</summary>
    public string LastMove { get; private set; } = "";

    /// <summary>The controls that it has pressed, as "Panel/Control".</summary>
    public IEnumerable<string> Pressed => pressCounts.Keys;

    private Vector2 AnyPoint => new Vector2(random.NextSingle(), random.NextSingle()) * Screen.Size;

    private double AnyHours => Any(HoursAway) * (0.5 + random.NextDouble());

    public void Move()
    {
        var habit = Any(habits);
        LastMove = habit.Method.Name;
        habit();
    }

    private T Any<T>(IReadOnlyList<T> choices) => choices[random.Next(choices.Count)];

    private bool OneIn(int times) => random.Next(times) == 0;

    /// <summary>Mostly one of the controls that it has pressed least: curiosity takes it deeper than chance would.</summary>
    private Vector2 AimAtControl()
    {
        var controls = Sight.Controls.ToList();
        if (controls.Count == 0)
            return AnyPoint;

        var control = Enumerable.Range(0, 3).Select(_ => Any(controls)).MinBy(each => pressCounts.GetValueOrDefault(NameOf(each)))!;
        pressCounts[NameOf(control)] = pressCounts.GetValueOrDefault(NameOf(control)) + 1;
        LastMove += " " + NameOf(control);
        return Sight.PointToTap(control)!.Value;

        static string NameOf(Control control) => $"{control.FindAbove<BaseGUIPanel>()?.GetType().Name}/{control.Name.Split('(')[0]}";
    }

    private Vector2 AimAtThing(bool isMovable = false)
    {
        var things = GameController.instance?.allMapObjects
            .FindAll(thing => !isMovable || thing.mainBehaviour is BaseMovableBehaviour) ?? [];
        var places = things.Count > 0 && (isMovable || !OneIn(4))
            ? things.Select(thing => thing.Object.Position)
            : Stage.FindAll<Collider>().Select(collider => collider.Object.Position + collider.Offset);
        var inView = Camera.Main is null ? [] : places.Select(Driver.OnScreen).Where(Screen.SafeArea.Contains).ToList();
        return inView.Count > 0 ? Any(inView) : AnyPoint;
    }

    private void Touch(Vector2 point)
    {
        game.Run.Input.Press(point);
        game.Run.Input.Release(point);
        game.Step(2);
    }

    public void TapControl()
    {
        Touch(AimAtControl());
        game.Step(random.Next(8));
    }

    private void HammerControl()
    {
        var point = AimAtControl();
        for (var left = random.Next(2, MostTouchesAtOnce); left > 0; left--)
            Touch(point);
    }

    /// <summary>The second is chosen before the first has answered, so it is pressed while its panel fades or its level goes.</summary>
    private void TapTwoControls()
    {
        var (first, second) = (AimAtControl(), AimAtControl());
        Touch(first);
        Touch(second);
    }

    private void TapThing() => Touch(AimAtThing());

    private void TapAnywhere() => Touch(AnyPoint);

    private void DragThing() => game.Drag(AimAtThing(isMovable: true), OneIn(4) ? AnyPoint : AimAtThing(OneIn(2)), random.NextDouble() / 2);

    private void DragAnywhere() => game.Drag(AnyPoint, AnyPoint, random.NextDouble() / 2);

    private void TurnWheel()
    {
        game.Run.Input.Move(AnyPoint);
        game.Run.Input.Scroll(random.Next(-12, 9));
        game.Step();
    }

    private void Escape()
    {
        for (var left = OneIn(3) ? random.Next(MostTouchesAtOnce) : 0; left >= 0; left--)
        {
            game.Run.Input.Stroke(Key.Cancel);
            game.Step();
        }
    }

    private void EscapeWithFingerDown()
    {
        var (from, to) = OneIn(2) ? (AimAtThing(isMovable: true), AimAtThing()) : (AimAtControl(), default(Vector2?));
        game.Run.Input.Press(from);
        game.Step(2);
        game.Run.Input.Move(to ?? from);
        Any<Action>([Escape, Escape, Dawdle, Sleep, GetLucky, LoseFocus])();
        game.Run.Input.Release(to ?? from);
        game.Step(2);
    }

    private void PlaySensibly()
    {
        for (var left = random.Next(1, MostTouchesAtOnce); left > 0; left--)
        {
            if (Driver.IsInPlay && Tutorial.activeStep is { } step)
                pupil.Attend(step);
            else if (!popups.Answer() && GameController.instance is not null)
                foreman.Move(isLeaving: false);
        }
    }

    private void GetLucky()
    {
        Luck.Strike(random);
        game.Step();
    }

    private void Dawdle() => game.Wait(OneIn(10) ? 6 : random.NextDouble());

    /// <summary>Drawing has no safety net: what it throws ends the real game.</summary>
    private void Look()
    {
        using var canvas = new SKNoDrawCanvas((int)Screen.Width / PictureScaleDown, (int)Screen.Height / PictureScaleDown);
        game.Run.Draw(canvas);
    }

    private void Restart()
    {
        game.Run.Quit();
        Crash();
    }

    private void Crash()
    {
        var hours = OneIn(4) ? -AnyHours : AnyHours;
        LastMove += $" {hours:0.##} h";
        game.Restart(hours);
        game.Wait(random.NextDouble() * 5);
    }

    private void Sleep() => game.Sleep(AnyHours / 10);

    /// <summary>Wakes a moment before an event, a race or the day ends, which then happens in the middle of something else.</summary>
    private void SleepToADeadline()
    {
        if (!Driver.IsInPlay)
            return;

        var now = TimeManager.GetCurrentUTCTime();
        var left = Any<TimeSpan?>(
        [
            Root.eventsController.timeTable.availableEvent?.GetFinishLeftTime(now),
            Root.racingEventsController.timeTable.availableEvent?.GetFinishLeftTime(now),
            null,
        ]) ?? TimeSpan.FromDays(1) - now.TimeOfDay;
        game.Sleep(Math.Max(0, left.TotalSeconds - random.Next(15)) / TimeSpan.SecondsPerHour);
    }

    private void LoseFocus()
    {
        game.Run.SetFocused(false);
        game.Step();
        game.Run.SetFocused(true);
    }

    private void ChangeDate() => game.Time.Now += TimeSpan.FromHours(OneIn(2) ? -AnyHours : AnyHours);

    private void Resize() => Screen.FitTo(Screen.Width, Maths.Lerp(Screen.MinHeight, Screen.MaxHeight, random.NextSingle()));
}

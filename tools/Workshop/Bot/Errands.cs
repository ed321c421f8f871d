namespace Graveshift.Workshop;

/// <summary>What a player looks in on while the workers dig.</summary>
public sealed partial class Errands(Driver game, Hand hand, Popups popups, Action<double, Func<bool>> playMap)
{
    private readonly Queue<Action> left = [];
    private readonly Dictionary<string, double> keyShares = [];

    public IReadOnlyDictionary<string, double> KeyShares => keyShares;

    public void BeginVisit()
    {
        left.Clear();
        _ = (game, hand, popups, playMap);
    }

    public bool RunNext() => false;
}

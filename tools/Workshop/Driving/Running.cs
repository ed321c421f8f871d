namespace Graveshift.Workshop;

/// <summary>The managers of the game that is running now. Tools and tests see these names everywhere.</summary>
public static class Running
{
    public static GDManager Root => DependencyInjector.Resolve<GDManager>()!;
    public static GUIManager Gui => DependencyInjector.Resolve<GUIManager>()!;
    public static DB Db => DependencyInjector.Resolve<DB>()!;
    public static TutorialManager Tutorial => DependencyInjector.Resolve<TutorialManager>()!;
    public static UserDataController User => Root.userDataController;
    public static GameController Level => GameController.instance!;

    /// <summary>The level's behaviours of a kind, from the bottom of the map up.</summary>
    public static List<T> All<T>() =>
        [.. Level.allMapObjects.OrderBy(found => found.position.Y).Select(found => found.mainBehaviour).OfType<T>()];
}

namespace Graveshift.Foundation;

/// <summary>Keeps its object alive when another scene is loaded.</summary>
public sealed class DontDestroy : Component
{
    protected override void OnCreated() => Object.KeepAcrossScenes();
}

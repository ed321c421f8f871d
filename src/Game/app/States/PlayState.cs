using System.Collections;

namespace Graveshift.App;

/// <summary>A mode of play, which loads its scene afresh on every entry.</summary>
public abstract class PlayState : BaseState
{
    private const int FramesBeforeLoad = 4;

    protected IEnumerator LoadScene(string sceneName)
    {
        for (var frame = 0; frame < FramesBeforeLoad; frame++)
            yield return null;

        yield return Stage.LoadAsync(sceneName);
        Log.Info("Loading garage scene is done!");
    }
}

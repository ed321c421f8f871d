namespace Graveshift.Workshop;

/// <summary>Every recipe must be readable, and the clips that the sound manager names must exist.</summary>
public static class SoundChecks
{
    /// <summary>The content paths of all clips.</summary>
    public static IEnumerable<string> Clips => Directory
        .EnumerateFiles(Path.Combine(Content.Folder, SoundManager.ClipsFolder), "*" + AudioClip.Extension, SearchOption.AllDirectories)
        .Select(file => Path.ChangeExtension(Path.GetRelativePath(Content.Folder, file), null).Replace(Path.DirectorySeparatorChar, '/'))
        .Order(StringComparer.Ordinal);

    [ChecksContent]
    private static void Check(Lint lint)
    {
        foreach (var clip in Clips)
            lint.Attempt(clip, () => AudioClip.Load(clip));

        var manager = SoundManager.Build().Get<SoundManager>();
        foreach (var name in manager.ambienceClips.Concat([SoundManager.Collect_Key_Sound_Path, SoundManager.LevelFinishClip]))
            lint.Sound(name, nameof(SoundManager));
    }
}

/*
 * Translates the two parameter names into audio groups and hands the levels to the run's Mixer,
 * which turns decibels into gain as it renders.
 */
namespace Graveshift.Engine.Audio;

/// <summary>The levels of the run's two audio groups, in decibels, by their parameter names.</summary>
public static class AudioMixer
{
    public const string MusicVolume = "MusicVolume";
    public const string SoundVolume = "SoundVolume";
    /// <summary>
    /// At or below this level Mixer uses a gain of exactly 0, where the formula would still give
    /// 0.0001.
    /// </summary>
    public const float Silence = -80;

    public static void SetVolume(string parameter, float decibels) => Run.Service<Mixer>().SetLevel(GroupOf(parameter), decibels);

    public static float GetVolume(string parameter) => Run.Service<Mixer>().GetLevel(GroupOf(parameter));

    private static AudioGroup GroupOf(string parameter) => parameter switch
    {
        MusicVolume => AudioGroup.Music,
        SoundVolume => AudioGroup.Sound,
        _ => throw new ArgumentException($"The mixer has no parameter '{parameter}'.", nameof(parameter)),
    };
}

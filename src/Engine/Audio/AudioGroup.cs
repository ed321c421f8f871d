namespace Graveshift.Engine.Audio;

/// <summary>The mixer's two volume groups.</summary>
public enum AudioGroup
{
    Sound,
    Music,
}

namespace Graveshift.Engine.Audio;

/// <summary>Which part of a timbre's spectrum its filter lets through.</summary>
public enum FilterKind
{
    None,
    Lowpass,
    Bandpass,
    Highpass,
}

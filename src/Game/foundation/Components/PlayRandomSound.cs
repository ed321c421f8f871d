namespace Graveshift.Foundation;

/// <summary>Plays one of its clips whenever its object is enabled.</summary>
public sealed class PlayRandomSound : Component
{
    public AudioSource audioSource;
    public List<AudioClip> clips = [];

    protected override void OnEnabled()
    {
        audioSource.Clip = clips.GetRandom();
        audioSource.Play();
    }
}

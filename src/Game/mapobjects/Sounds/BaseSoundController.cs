namespace Graveshift.MapObjects;

/// <summary>Plays one of the clips that an object's sounds preset lists for a sound type.</summary>
public class BaseSoundController
{
    [Dependency] private SoundManager soundManager;
    private SoundsBehaviourPreset soundsPreset;

    public CommonMapObjectScript owner { get; private set; }

    public void SetMainParameters(CommonMapObjectScript owner, SoundsBehaviourPreset soundsPreset)
    {
        this.owner = owner;
        this.soundsPreset = soundsPreset;
        DependencyInjector.InjectObjectsInto(this);
    }

    /// <summary>A hook for controllers whose sounds change over time; this one has none.</summary>
    public virtual void OnUpdate() { }

    public virtual string? GetSoundNameByType(string soundType)
    {
        if (soundsPreset.sounds.TryGetValue(soundType, out var clips))
            return UtilsCommon.GetRandom(clips);

        Log.Error("Cant find sound by type " + soundType + " in " + soundsPreset.id);
        return soundType;
    }

    public void PlaySoundByType(string soundType, bool playOnSoundManager = false)
    {
        if (GetSoundNameByType(soundType) is not { } clipName)
            return;

        if (playOnSoundManager)
        {
            SoundManager.PlayCommonSound(clipName);
        }
        else if (soundManager.GetAudioClip(clipName, useCache: true) is { } clip)
        {
            owner.audioSource.Clip = clip;
            owner.audioSource.Loop = false;
            owner.audioSource.Play();
        }
    }
}

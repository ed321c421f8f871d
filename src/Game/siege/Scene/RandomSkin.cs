namespace Graveshift.Siege;

/// <summary>Dresses the clip beside it in one of its skins; null is the plain one.</summary>
public sealed class RandomSkin : Component
{
    public List<string?> skins = [];

    protected override void OnCreated() => Get<RigClip>().Skin = skins.GetRandom();
}

/*
 * Builds the bare map object, whose audio source is also kept in host.
 */
namespace Graveshift.Map;

public sealed partial class CommonMapObjectScript
{
    [Template(TemplatePath)]
    private static SceneObject Build(CommonMapObjectScript host) =>
        new("MapObject") { (host.audioSource = new AudioSource { Group = AudioGroup.Sound }) };
}

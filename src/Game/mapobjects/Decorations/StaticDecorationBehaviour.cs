namespace Graveshift.MapObjects;

/// <summary>A fence or a prop: it covers its cells and does nothing else.</summary>
public sealed class StaticDecorationBehaviour : BaseBehaviour
{
    public override BaseBehaviourType GetBaseBehaviourType() => BaseBehaviourType.Decoration;
}

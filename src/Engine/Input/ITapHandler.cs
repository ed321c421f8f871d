namespace Graveshift.Engine.Input;

/// <summary>A component that is told when the collider on its object is pressed.</summary>
public interface ITapHandler
{
    void OnTap();
}

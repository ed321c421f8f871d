namespace Graveshift.MapObjects;

/// <summary>A component that is told when a touch ends on its collider.</summary>
public interface IFingerHittable
{
    void OnFingerHit();
}

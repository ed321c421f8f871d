namespace Graveshift.Siege;

/// <summary>Casts bursts of light.</summary>
public sealed class LaserVisualController : BaseVisualSpellController;

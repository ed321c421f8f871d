namespace Graveshift.Siege;

/// <summary>Casts the wizard's everyday volley.</summary>
public sealed class ArcaneMissileVisualController : BaseVisualSpellController;

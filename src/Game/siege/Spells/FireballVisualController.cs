namespace Graveshift.Siege;

/// <summary>Casts fireballs.</summary>
public sealed class FireballVisualController : BaseVisualSpellController;

namespace Graveshift.Siege;

/// <summary>The two families of spell that cards can strengthen together.</summary>
public enum SpellGroup
{
    Zombie,
    Magic,
}

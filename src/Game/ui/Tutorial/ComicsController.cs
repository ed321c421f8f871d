namespace Graveshift.Ui;

/// <summary>Marks the comic's figure. The pages are turned by <see cref="InitialComicsPanel"/>.</summary>
public sealed class ComicsController : Component;

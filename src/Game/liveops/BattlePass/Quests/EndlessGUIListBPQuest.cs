namespace Graveshift.LiveOps;

/// <summary>The scrolling list of base quests.</summary>
public sealed class EndlessGUIListBPQuest : EndlessGUIList<BPQuest>;

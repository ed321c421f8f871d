namespace Graveshift.Store;

/// <summary>The store's page in a popup of its own.</summary>
public sealed partial class StorePopupPanel : StorePagePanel;

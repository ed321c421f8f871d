namespace Graveshift.Store;

/// <summary>The product under which analytics reports an item that is not sold for gems.</summary>
public sealed record IAPProductMeta(string id);

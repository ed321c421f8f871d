namespace Graveshift.Engine.Services;

/// <summary>What one shown ad earned, and where.</summary>
public sealed record AdRevenue(string Source, double Amount, string Currency, string Network, string AdUnit, string Placement);

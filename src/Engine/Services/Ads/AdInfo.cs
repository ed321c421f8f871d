namespace Graveshift.Engine.Services;

/// <summary>What the ads service tells about one ad. The placement is empty until the ad is shown.</summary>
public sealed record AdInfo(string AdUnitId, string AdFormat, string NetworkName, double Revenue, string Placement = "");

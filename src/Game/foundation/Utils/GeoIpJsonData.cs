namespace Graveshift.Foundation;

/// <summary>A geolocation answer; services put the country's code in one of two places.</summary>
public sealed class GeoIpJsonData
{
    public string? country_code;
    public CountryData? country;

    /// <summary>The nested form of the country.</summary>
    public sealed class CountryData
    {
        public string? code;
    }
}

namespace Graveshift.Data;

/// <summary>The picture or colour of one interface element in one skin.</summary>
public sealed class GUISkinElementData
{
    public string datasetId;
    public string elementId;
    public string value;

    public static string KeyOf(string datasetId, string elementId) => $"{datasetId}_{elementId}";
}

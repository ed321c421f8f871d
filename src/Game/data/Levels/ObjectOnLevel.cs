/*
 * Parses the text of one cell into an object, its parameters and the reward it carries. The parts
 * wait in a queue and each step takes only what belongs to it, so a part that was left out does
 * not shift the meaning of the next. Unreadable parts are logged and replaced, and never stop the
 * level from loading.
 */
namespace Graveshift.Data;

/// <summary>One cell of a level sheet: <c>id|level|{params}|reward|level|{params}</c>, where all but the id may be left out.</summary>
public sealed class ObjectOnLevel
{
    private const string RewardOfOwnLevel = "z";

    public string objectId;
    public Vector2Int cellPosition;
    public int lvl = 1;
    public Dictionary<string, string>? behaviourParams;
    public string? rewardObjectId;
    public int rewardObjectLvl;
    public Dictionary<string, string>? rewardObjectParams;

    public ObjectOnLevel(string cellText, Vector2Int position)
    {
        cellPosition = position;
        // The split comes before any JSON is read, so parameters must not contain the separator.
        var parts = new Queue<string>(cellText.Split('|'));
        objectId = parts.Dequeue();
        if (parts.TryDequeue(out var level))
            TryParseIntValue(level, out lvl);
        // Only peeks: a part without a brace stays in the queue and becomes the reward's id.
        if (StartsWithParams(parts))
            behaviourParams = ParseParams(parts.Dequeue());
        if (parts.TryDequeue(out rewardObjectId))
            ReadRewardDetails(parts);
    }

    public bool TryParseIntValue(string text, out int result) => TryParse(text, out result);

    public bool TryParseFloatValue(string text, out float result) => TryParse(text, out result);

    private static bool StartsWithParams(Queue<string> parts) => parts.TryPeek(out var part) && part.StartsWith('{');

    private static Dictionary<string, string>? ParseParams(string text)
    {
        try
        {
            return GameJson.Deserialize<Dictionary<string, string>>(text);
        }
        catch (JsonException error)
        {
            Log.Exception(error);
            return null;
        }
    }

    private void ReadRewardDetails(Queue<string> parts)
    {
        if (parts.Count == 0)
        {
            // Applies only when nothing follows the reward's id: "barrel|3|z" gives the reward
            // level 3, while "barrel|3|z|5" gives it 5.
            rewardObjectLvl = rewardObjectId == RewardOfOwnLevel ? lvl : 0;
            return;
        }

        // When parameters follow the id directly, the reward's level stays 0.
        if (!StartsWithParams(parts))
            TryParseIntValue(parts.Dequeue(), out rewardObjectLvl);
        if (parts.TryDequeue(out var parameters))
            rewardObjectParams = ParseParams(parameters);
    }

    private bool TryParse<T>(string text, out T result)
        where T : struct, INumber<T>
    {
        if (T.TryParse(text, null, out result))
            return true;

        Log.Error($"Cant parse value: strVal={text}, cellPosition={cellPosition}");
        // A failed parse leaves 0 in the result, so 1 is put there, the same level an object has
        // when none is written.
        result = T.One;
        return false;
    }
}

namespace Graveshift.Store;

/// <summary>The texts that several store screens write in the same way.</summary>
internal static class StoreText
{
    private static readonly Color Unaffordable = new(1, 0, 0);

    public static string ChestsAvailable(int count) => Locale.Upper("free_chests_available_param", count);

    /// <summary>Writes a text and shows or hides the badge or row that holds it.</summary>
    public static void WriteInHolder(this Label label, string text, bool isShown)
    {
        label.Text = text;
        label.SetHolderActive(isShown);
    }

    public static void SetHolderActive(this Label label, bool isShown) => label.Object.Parent?.SetActive(isShown);

    public static void WriteGemPrice(this Label label, int price, int gems)
    {
        label.Text = price.ToString();
        label.Color = gems >= price ? Color.White : Unaffordable;
    }
}

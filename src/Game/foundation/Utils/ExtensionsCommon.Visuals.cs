namespace Graveshift.Foundation;

public static partial class ExtensionsCommon
{
    private const float ShakeSeconds = 1;
    private const int ShakeVibrato = 5;

    public static Sequence DOSimpleShake(this SceneItem target) => Shake(target, Rng.Range(0.15f, 0.25f), Rng.Range(7, 13));

    public static Sequence DOSimpleShakeSmall(this SceneItem target, bool useDelay = true)
    {
        var shake = Shake(target, Rng.Range(0.12f, 0.18f), Rng.Range(6, 10));
        var delay = Rng.Range(0.7f, 1f);
        shake.Delayed(useDelay ? delay : 0);
        return shake;
    }

    public static void LoadAsync(this RawImage rImage, string? texturePath, bool hideDuringLoad = true)
    {
        if (hideDuringLoad)
            rImage.Color = Color.Clear;
        UtilsCommon.LoadTextureToImageAsync(texturePath, rImage, static (_, image) => image.Color = Color.White);
    }

    public static void SetAlpha(this Image? image, float alpha)
    {
        if (image.Exists())
            UtilsCommon.SetAlpha(image, alpha);
    }

    private static Sequence Shake(SceneItem target, float scale, float degrees) => new Sequence()
        .Append(target.PunchRotation(new Vector3(0, 0, degrees), ShakeSeconds, ShakeVibrato))
        .Join(target.PunchScale(new Vector3(scale, scale, 0), ShakeSeconds, ShakeVibrato));
}

/*
 * Flies copies of a goods icon from a start point to an end point, either as a stream or as a
 * burst. Each public call starts a routine that takes icons from a pool, moves them a step per
 * frame and hands them all back when it ends. While a routine runs, an icon's active flag also
 * says whether it is still under way: arrival switches it off, but the icon stays in the routine's
 * list until the end.
 */
using System.Collections;

namespace Graveshift.Ui;

// Goods that fly to their counter. All points are screen points.
public sealed partial class SpecialEffectsPanel
{
    /// <summary>
    /// Seconds that the whole stream lasts, launches included; an icon still in the air by then is
    /// taken away where it is.
    /// </summary>
    private const float FlightTime = 2;
    private const int FramesPerIcon = 3;
    private const float Scatter = 50;
    private const float BurstRadius = 200;
    private const float BurstTime = 0.5f;
    private const float BurstPause = 0.05f;
    private const float BurstSpeed = 6;

    /// <summary>
    /// Spare icons by the template they were copied from; an icon must go back under that same
    /// template, or a later flight would show the wrong goods.
    /// </summary>
    private readonly Dictionary<SceneObject, Stack<SceneObject>> iconsPool = [];

    private SceneObject softCoinIcon;
    private SceneObject evoCoinIcon;
    private SceneObject hardCoinIcon;
    private SceneObject eventKeyIcon;
    private SceneObject zombieCoinsIcon;
    private float finalFlightSpeed = 1550;

    /// <summary>An icon count of 0 or less takes the goods' usual count; an empty amount shows no text.</summary>
    public void PlayGetCoinsAnimation(Vector3 start, Vector3 end, GoodsTypes goodsType, string? goodsCount, int iconsCount = -1)
    {
        StartRoutine(FlyInStream(GetIconByType(goodsType), start, end, iconsCount > 0 ? iconsCount : GetIconsCountByType(goodsType)));
        if (!string.IsNullOrEmpty(goodsCount))
            PlayGoodsCountEffect(start, goodsCount);
    }

    /// <summary>As <see cref="PlayGetCoinsAnimation"/>, but the icons first burst out all at once.</summary>
    public void PlayGetCoinsBurst(Vector3 start, Vector3 end, GoodsTypes goodsType, int iconsCount = -1) =>
        StartRoutine(FlyInBurst(GetIconByType(goodsType), start, end, iconsCount > 0 ? iconsCount : GetIconsCountByType(goodsType)));

    /// <summary>
    /// Only logs: the callers carry on with their default arms, so an undefined type flies as 7
    /// soft coin icons unless a count is given.
    /// </summary>
    private static void WarnIfUnknown(GoodsTypes goodsType)
    {
        if (!Enum.IsDefined(goodsType))
            Log.Error($"Cant find icond forr goodType = {goodsType}");
    }

    private static int GetIconsCountByType(GoodsTypes goodsType)
    {
        WarnIfUnknown(goodsType);
        return goodsType switch
        {
            GoodsTypes.SoftCoins => 14,
            GoodsTypes.EvoCoins => 10,
            GoodsTypes.EventKey or GoodsTypes.ZombieCoins => 1,
            _ => 7,
        };
    }

    private static Vector3 RandomDirection()
    {
        var (sin, cos) = MathF.SinCos(Rng.Range(0, MathF.Tau));
        return new Vector3(cos, sin, 0);
    }

    /// <summary>Moves an item one frame's way and says whether it has arrived.</summary>
    private static bool Approach(SceneObject item, Vector3 end, float speed)
    {
        item.Position = Maths.MoveTowards(item.Position, end, speed * Clock.FrameTime);
        return Vector3.Distance(item.Position, end) < 1;
    }

    private SceneObject GetIconByType(GoodsTypes goodsType)
    {
        WarnIfUnknown(goodsType);
        return goodsType switch
        {
            GoodsTypes.EvoCoins => evoCoinIcon,
            GoodsTypes.HardCoins => hardCoinIcon,
            GoodsTypes.EventKey => eventKeyIcon,
            GoodsTypes.ZombieCoins => zombieCoinsIcon,
            _ => softCoinIcon,
        };
    }

    private SceneObject GetNewObject(SceneObject template, Vector3 position)
    {
        var instance = GetPool(template).TryPop(out var spare) ? spare : template.Copy(this);
        instance.SetActive(true);
        instance.MoveToFront();
        instance.Position = position;
        return instance;
    }

    private void ReturnToPoolObject(SceneObject template, SceneObject instance)
    {
        if (!instance.Exists())
        {
            Log.Error("ReturnToPoolObject cant return null object!");
            return;
        }

        instance.SetActive(false);
        GetPool(template).Push(instance);
    }

    private Stack<SceneObject> GetPool(SceneObject template) =>
        iconsPool.TryGetValue(template, out var pool) ? pool : iconsPool[template] = [];

    private IEnumerator FlyInStream(SceneObject template, Vector3 start, Vector3 end, int count)
    {
        var icons = new List<SceneObject>(count);
        for (var left = FlightTime; left > 0; left -= Clock.FrameTime)
        {
            if (icons.Count < count && Clock.IsFrameOf(FramesPerIcon))
            {
                // A point on a sphere, seen from the front.
                var depth = Rng.Range(-1f, 1f);
                // The root shrinks the scatter towards the poles: depth 0 gives the full 50, 0.6
                // gives 40, and 1 gives none.
                icons.Add(GetNewObject(template, start + RandomDirection() * Scatter * MathF.Sqrt(1 - depth * depth)));
            }

            foreach (var icon in icons)
                icon.SetActive(!Approach(icon, end, finalFlightSpeed));
            yield return null;
        }

        icons.ForEach(icon => ReturnToPoolObject(template, icon));
    }

    private IEnumerator FlyInBurst(SceneObject template, Vector3 start, Vector3 end, int count)
    {
        // The list must be built here, as each new pass over the bare query would take further
        // icons.
        var icons = Enumerable.Range(0, count).Select(_ => GetNewObject(template, start)).ToList();
        // The root spreads the spots evenly over the disc: a quarter of them fall within 100, half
        // the radius, which is a quarter of the area.
        var spots = icons.ConvertAll(_ => start + RandomDirection() * BurstRadius * MathF.Sqrt(Rng.Value));
        for (var time = 0f; icons.Exists(icon => icon.IsActive); time += Clock.FrameTime)
        {
            for (var i = 0; i < count; i++)
            {
                // Each frame covers a share of the way left, 0.1 at 60 frames a second, so the
                // icons slow down as they spread; the clamp stops a long frame from overshooting.
                // Afterwards icon i waits, still active, until 0.55 + i * 0.5 / count seconds: the
                // last of 10 leaves at 1.0.
                if (time < BurstTime)
                    icons[i].Position = Vector3.Lerp(icons[i].Position, spots[i], Maths.Clamp01(BurstSpeed * Clock.FrameTime));
                else if (time >= BurstTime + BurstPause + i * BurstTime / count)
                    icons[i].SetActive(!Approach(icons[i], end, finalFlightSpeed));
            }

            yield return null;
        }

        icons.ForEach(icon => ReturnToPoolObject(template, icon));
    }
}

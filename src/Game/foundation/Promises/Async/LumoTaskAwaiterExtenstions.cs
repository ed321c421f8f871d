namespace Graveshift.Foundation;

/// <summary>Makes tasks awaitable.</summary>
public static class LumoTaskAwaiterExtenstions
{
    public static LumoTaskAwaiter GetAwaiter(this ILumoTask task) => new(task);

    public static LumoTaskAwaiter<T> GetAwaiter<T>(this ILumoTask<T> task) => new(task);
}

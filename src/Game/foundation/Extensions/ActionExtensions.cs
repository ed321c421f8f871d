namespace Mirelock.Basalt.Utils;

/// <summary>Calls a callback if there is one. Unlike a safe call, it catches nothing.</summary>
public static class ActionExtensions
{
    public static void Dispatch(this Action? action) => action?.Invoke();

    public static void Dispatch<T>(this Action<T>? action, T a) => action?.Invoke(a);

    public static void Dispatch<T1, T2>(this Action<T1, T2>? action, T1 a, T2 b) => action?.Invoke(a, b);

    public static void Dispatch<T1, T2, T3>(this Action<T1, T2, T3>? action, T1 a, T2 b, T3 c) => action?.Invoke(a, b, c);

    public static void Dispatch<T1, T2, T3, T4>(this Action<T1, T2, T3, T4>? action, T1 a, T2 b, T3 c, T4 d) => action?.Invoke(a, b, c, d);
}

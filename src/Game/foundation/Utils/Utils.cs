namespace Graveshift.Foundation;

/// <summary>Guarded calls, array operations and small numeric tools.</summary>
/// <remarks><c>SafeCall</c> guards whoever raises an event, not each listener: those after a failing one miss that raise.</remarks>
public static partial class Utils
{
    public static void SafeCall(Action? callback) => Guard(callback, static call => call!(), callback);

    public static void SafeCall<T>(Action<T>? callback, T param) =>
        Guard(callback, static call => call.callback!(call.param), (callback, param));

    public static void SafeCall<T1, T2>(Action<T1, T2>? callback, T1 param1, T2 param2) =>
        Guard(callback, static call => call.callback!(call.param1, call.param2), (callback, param1, param2));

    public static void SafeCall<T1, T2, T3>(Action<T1, T2, T3>? callback, T1 param1, T2 param2, T3 param3) =>
        Guard(callback, static call => call.callback!(call.param1, call.param2, call.param3), (callback, param1, param2, param3));

    public static void SafeCall<T1, T2, T3, T4>(Action<T1, T2, T3, T4>? callback, T1 param1, T2 param2, T3 param3, T4 param4) =>
        Guard(
            callback,
            static call => call.callback!(call.param1, call.param2, call.param3, call.param4),
            (callback, param1, param2, param3, param4));

    public static T? SafeCall<T>(Func<T?>? callback) where T : class
    {
        T? result = null;
        Guard(callback, call => result = call!(), callback);
        return result;
    }

    public static T[]? DeepCopyArray<T>(T[]? source) where T : ICopyable =>
        source == null ? null : Array.ConvertAll(source, element => (T)element.DeepCopy());

    public static bool IsArraysContentEqual<T>(T?[]? array1, T?[]? array2) where T : class =>
        array1 == array2 || (array1 != null && array2 != null && array1.SequenceEqual(array2));

    // The arguments travel as a value so that raising an event allocates nothing.
    private static void Guard<TCall>(Delegate? callback, Action<TCall> invoke, TCall call)
    {
        if (callback == null)
            return;

        try
        {
            invoke(call);
        }
        catch (Exception error)
        {
            Log.Exception(error);
        }
    }
}

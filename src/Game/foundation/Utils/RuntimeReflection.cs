using System.Reflection;

namespace Graveshift.Foundation;

/// <summary>Reaches members by name, and so lets outside code run a component's callbacks. Errors reach the caller unwrapped.</summary>
public static class RuntimeReflection
{
    private const BindingFlags AnyAccess = BindingFlags.Public | BindingFlags.NonPublic;
    private const BindingFlags _baseFlags = BindingFlags.Instance | AnyAccess;
    private const BindingFlags Unwrapped = BindingFlags.DoNotWrapExceptions;

    public static object? CallPrivate<T>(string methodName, T objectRef, params object?[] parameters) where T : class =>
        typeof(T).GetMethod(methodName, _baseFlags)!.Invoke(objectRef, Unwrapped, null, parameters, null);

    public static T GetValue<T>(string valueName, object objectRef) => (T)Field(objectRef.GetType(), valueName).GetValue(objectRef)!;

    public static TReturn GetValue<TReturn, TInstance>(string valueName, TInstance objectRef) =>
        (TReturn)Field(typeof(TInstance), valueName).GetValue(objectRef)!;

    public static T GetProp<T>(string valueName, object objectRef) => ReadProperty<T>(objectRef.GetType(), valueName, objectRef);

    public static TReturn GetProp<TReturn, TInstance>(string propName, TInstance objectRef) =>
        ReadProperty<TReturn>(typeof(TInstance), propName, objectRef);

    public static void SetValue(string valueName, object objectRef, object? parameter) =>
        Field(objectRef.GetType(), valueName).SetValue(objectRef, parameter);

    public static void SetProp<TObject, TValue>(string propName, TObject objectRef, TValue value) =>
        typeof(TObject).GetProperty(propName, _baseFlags)!.SetValue(objectRef, value, Unwrapped, null, null, null);

    public static void SetStaticValue<T>(string valueName, object? parameter) =>
        typeof(T).GetField(valueName, BindingFlags.Static | AnyAccess)!.SetValue(null, parameter);

    public static void CallOnCreated<T>(T parameter) where T : SceneItem => CallPrivate("OnCreated", parameter);

    public static void CallBeforeFirstFrame<T>(T parameter) where T : SceneItem => CallPrivate("OnFirstFrame", parameter);

    public static void CallEachFrame<T>(T parameter) where T : SceneItem => CallPrivate("OnFrame", parameter);

    public static void CallEachPhysicsStep<T>(T parameter) where T : SceneItem => CallPrivate("OnFixedStep", parameter);

    public static void CallWhenEnabled<T>(T parameter) where T : SceneItem => CallPrivate("OnEnabled", parameter);

    public static void CallWhenDisabled<T>(T parameter) where T : SceneItem => CallPrivate("OnDisabled", parameter);

    public static void CallOnOverlapBegin<T>(T parameter, Collider collider) where T : SceneItem =>
        CallPrivate("OnOverlapBegin", parameter, collider);

    public static void CallOnOverlapStay<T>(T parameter, Collider collider) where T : SceneItem =>
        CallPrivate("OnOverlapStay", parameter, collider);

    public static void CallOnOverlapEnd<T>(T parameter, Collider collider) where T : SceneItem =>
        CallPrivate("OnOverlapEnd", parameter, collider);

    public static void CallOnContactBegin<T>(T parameter, Collision collision) where T : SceneItem =>
        CallPrivate("OnContactBegin", parameter, collision);

    public static void CallOnContactStay<T>(T parameter, Collision collision) where T : SceneItem =>
        CallPrivate("OnContactStay", parameter, collision);

    public static void CallOnContactEnd<T>(T parameter, Collision collision) where T : SceneItem =>
        CallPrivate("OnContactEnd", parameter, collision);

    public static void CallOnRemoved<T>(T parameter) where T : SceneItem => CallPrivate("OnDestroyed", parameter);

    public static void CallOnAppExit<T>(T parameter) where T : SceneItem => CallPrivate("OnQuit", parameter);

    private static FieldInfo Field(Type type, string name) => type.GetField(name, _baseFlags)!;

    private static T ReadProperty<T>(Type type, string name, object? target) =>
        (T)type.GetProperty(name, _baseFlags)!.GetValue(target, Unwrapped, null, null, null)!;
}

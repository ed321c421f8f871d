using System.Reflection;

namespace Graveshift.Foundation;

/// <summary>Reaches members by name, and so lets outside code run a component's callbacks. Errors reach the caller unwrapped.</summary>
/// <remarks>Nothing collides in this engine, so a component's overlap and contact callbacks run only when called from here.</remarks>
public static class RuntimeReflection
{
    private const BindingFlags AnyAccess = BindingFlags.Public | BindingFlags.NonPublic;
    private const BindingFlags _baseFlags = BindingFlags.Instance | AnyAccess;
    private const BindingFlags Unwrapped = BindingFlags.DoNotWrapExceptions;

    private const string CreatedHook = "OnCreated";
    private const string FirstFrameHook = "OnFirstFrame";
    private const string FrameHook = "OnFrame";
    private const string FixedStepHook = "OnFixedStep";
    private const string EnabledHook = "OnEnabled";
    private const string DisabledHook = "OnDisabled";
    private const string OverlapBeginHook = "OnOverlapBegin";
    private const string OverlapStayHook = "OnOverlapStay";
    private const string OverlapEndHook = "OnOverlapEnd";
    private const string ContactBeginHook = "OnContactBegin";
    private const string ContactStayHook = "OnContactStay";
    private const string ContactEndHook = "OnContactEnd";
    private const string DestroyedHook = "OnDestroyed";
    private const string QuitHook = "OnQuit";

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

    public static void CallOnCreated<T>(T parameter) where T : SceneItem => CallPrivate(CreatedHook, parameter);

    public static void CallBeforeFirstFrame<T>(T parameter) where T : SceneItem => CallPrivate(FirstFrameHook, parameter);

    public static void CallEachFrame<T>(T parameter) where T : SceneItem => CallPrivate(FrameHook, parameter);

    public static void CallEachPhysicsStep<T>(T parameter) where T : SceneItem => CallPrivate(FixedStepHook, parameter);

    public static void CallWhenEnabled<T>(T parameter) where T : SceneItem => CallPrivate(EnabledHook, parameter);

    public static void CallWhenDisabled<T>(T parameter) where T : SceneItem => CallPrivate(DisabledHook, parameter);

    public static void CallOnOverlapBegin<T>(T parameter, Collider collider) where T : SceneItem =>
        CallPrivate(OverlapBeginHook, parameter, collider);

    public static void CallOnOverlapStay<T>(T parameter, Collider collider) where T : SceneItem =>
        CallPrivate(OverlapStayHook, parameter, collider);

    public static void CallOnOverlapEnd<T>(T parameter, Collider collider) where T : SceneItem =>
        CallPrivate(OverlapEndHook, parameter, collider);

    public static void CallOnContactBegin<T>(T parameter, Collision collision) where T : SceneItem =>
        CallPrivate(ContactBeginHook, parameter, collision);

    public static void CallOnContactStay<T>(T parameter, Collision collision) where T : SceneItem =>
        CallPrivate(ContactStayHook, parameter, collision);

    public static void CallOnContactEnd<T>(T parameter, Collision collision) where T : SceneItem =>
        CallPrivate(ContactEndHook, parameter, collision);

    public static void CallOnRemoved<T>(T parameter) where T : SceneItem => CallPrivate(DestroyedHook, parameter);

    public static void CallOnAppExit<T>(T parameter) where T : SceneItem => CallPrivate(QuitHook, parameter);

    private static FieldInfo Field(Type type, string name) => type.GetField(name, _baseFlags)!;

    private static T ReadProperty<T>(Type type, string name, object? target) =>
        (T)type.GetProperty(name, _baseFlags)!.GetValue(target, Unwrapped, null, null, null)!;
}

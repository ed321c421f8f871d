namespace Mirelock.Basalt.Utils.GUIHelper;

/// <summary>Tells an object inspector to leave the class out.</summary>
[AttributeUsage(AttributeTargets.Class)]
public sealed class HideClassInInspectorAttribute : Attribute;

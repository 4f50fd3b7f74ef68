namespace Rustfall.Game;

/// <summary>Tells an editor that a method's number stands for a value of this enumeration.</summary>
[AttributeUsage(AttributeTargets.Method)]
public sealed class EnumActionAttribute(Type enumType) : Attribute
{
    public Type enumType { get; } = enumType;
}

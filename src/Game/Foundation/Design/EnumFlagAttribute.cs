namespace Rustfall.Game;

/// <summary>Tells an editor to offer a field as a set of flags.</summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class EnumFlagAttribute : Attribute
{
    public EnumFlagAttribute() { }

    public EnumFlagAttribute(string enumName) => this.enumName = enumName;

    public string? enumName { get; }
}

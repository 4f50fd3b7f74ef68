using System.Collections;
using System.Diagnostics.CodeAnalysis;
using System.Reflection;
using System.Runtime.CompilerServices;

namespace Rustfall.Playtest;

/// <summary>
/// Puts the game's static fields back as a new process has them, so that no class needs a reset only for tests.
/// Static lists, arrays and dictionaries get their first items back; other objects are not looked into.
/// </summary>
public static class StaticState
{
    private const BindingFlags Statics =
        BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    // A published build of this tool keeps the game's assembly whole, so no type or field it looks for is gone.
    [UnconditionalSuppressMessage("Trimming", "IL2026", Justification = "the game's assembly is a trimming root")]
    [UnconditionalSuppressMessage("Trimming", "IL2070", Justification = "the game's assembly is a trimming root")]
    private static Action[] RestorersOfEveryField() =>
        [
            .. typeof(Tags)
                .Assembly.GetTypes()
                .Where(type => !type.ContainsGenericParameters && !type.IsDefined(typeof(CompilerGeneratedAttribute)))
                .Where(type => type.Namespace == typeof(Tags).Namespace)
                .SelectMany(type => type.GetFields(Statics))
                .Where(field => !field.IsLiteral)
                .Select(Remember),
        ];

    private static readonly Action[] Restorers = RestorersOfEveryField();

    public static void Restore()
    {
        foreach (var restore in Restorers)
            restore();
    }

    private static Action Remember(FieldInfo field)
    {
        var first = field.GetValue(null);
        var refill = RememberItems(first);
        return () =>
        {
            if (!field.IsInitOnly)
                field.SetValue(null, first);
            refill?.Invoke();
        };
    }

    private static Action? RememberItems(object? collection)
    {
        switch (collection)
        {
            case Array array:
                var copy = (Array)array.Clone();
                return () => Array.Copy(copy, array, array.Length);
            case IList { IsReadOnly: false } list:
                var items = list.Cast<object>().ToList();
                return () =>
                {
                    list.Clear();
                    items.ForEach(item => list.Add(item));
                };
            case IDictionary { IsReadOnly: false } map:
                var entries = map.Keys.Cast<object>().Select(key => (Key: key, Value: map[key])).ToList();
                return () =>
                {
                    map.Clear();
                    entries.ForEach(entry => map.Add(entry.Key, entry.Value));
                };
            default:
                return null;
        }
    }
}

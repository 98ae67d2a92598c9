using System.Collections;
using System.Reflection;

namespace Ostra.Engine;

/// <summary>A value that a scene file can set and a copy takes over.</summary>
sealed record Member(string Name, Type Type, Func<object, object?> Get, Action<object, object?> Set);

/// <summary>
/// The settable state of components and data assets. In the engine's own types that is their public properties; in the
/// game's, their fields that are not read-only. Only plain values, assets, scene references, and arrays and lists of
/// those count: anything else is left as the constructor made it.
/// </summary>
static class Members
{
    const BindingFlags Declared = BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    static readonly System.Collections.Concurrent.ConcurrentDictionary<Type, Member[]> s_ByType = [];

    public static Member[] Of(Type type) => s_ByType.GetOrAdd(type, static type => [.. Discover(type).Where(member => IsCarried(member.Type))]);

    public static Type? ItemType(Type type) =>
        type.IsArray ? type.GetElementType() : type.IsGenericType && type.GetGenericTypeDefinition() == typeof(List<>) ? type.GenericTypeArguments[0] : null;

    public static IList NewList(Type type, IEnumerable<object?> items)
    {
        object?[] values = [.. items];
        var array = Array.CreateInstance(ItemType(type)!, values.Length);
        Array.Copy(values, array, values.Length);
        return type.IsArray ? array : (IList)Activator.CreateInstance(type, [array])!;
    }

    public static void Copy(object from, object to, Dictionary<object, object>? twins)
    {
        foreach (var member in Of(from.GetType()))
        {
            object? value = member.Get(from);
            member.Set(to, value is IList list ? CopyList(member.Type, list, twins) : Twin(value, twins));
        }
    }

    static IList CopyList(Type type, IList list, Dictionary<object, object>? twins) =>
        list is Array { Length: 0 } ? list : NewList(type, list.Cast<object?>().Select(item => Twin(item, twins)));

    static object? Twin(object? value, Dictionary<object, object>? twins) =>
        value is SceneObject or SceneComponent && twins is not null && twins.TryGetValue(value, out var twin) ? twin : value;

    static IEnumerable<Member> Discover(Type? type)
    {
        for (; type is not null && type != typeof(object); type = type.BaseType)
        {
            if (type.Assembly == typeof(Members).Assembly)
            {
                foreach (var property in type.GetProperties(Declared).Where(IsStored))
                    yield return new Member(property.Name, property.PropertyType, property.GetValue, property.SetValue);
            }
            else
            {
                // The field behind an automatic property is called <Name>k__BackingField.
                foreach (var field in type.GetFields(Declared).Where(field => !field.IsInitOnly))
                    yield return new Member(field.Name[0] == '<' ? field.Name[1..field.Name.IndexOf('>')] : field.Name, field.FieldType, field.GetValue, field.SetValue);
            }
        }
    }

    static bool IsStored(PropertyInfo property) =>
        property.SetMethod is { IsPublic: true } && property.DeclaringType!.GetField($"<{property.Name}>k__BackingField", Declared) is not null;

    static bool IsCarried(Type type) =>
        type.IsValueType || type == typeof(string) || type == typeof(Shader) || type.IsAssignableTo(typeof(Asset)) || type.IsAssignableTo(typeof(SceneComponent))
        || (ItemType(type) is { } item && IsCarried(item));
}

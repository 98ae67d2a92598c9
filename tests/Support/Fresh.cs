using System.Reflection;
using System.Runtime.Loader;

namespace Ostra.Tests;

/// <summary>
/// Runs a lambda against its own copy of the game's static state, as a new process would see it.
/// The lambda may capture, and return, only base-library values (numbers, strings, arrays of them).
/// </summary>
static class Fresh
{
    const BindingFlags Fields = BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic;

    public static void Run(Action body) => Invoke(body);

    public static T Run<T>(Func<T> body) => (T)Invoke(body)!;

    static object? Invoke(Delegate body)
    {
        var context = new GameContext();
        var module = context.LoadFromAssemblyName(body.Method.Module.Assembly.GetName()).ManifestModule;
        var method = module.ResolveMethod(body.Method.MetadataToken)!;
        return method.Invoke(Transplant(body.Target, module), BindingFlags.DoNotWrapExceptions, null, null, null);
    }

    /// <summary>Rebuilds a closure from the copy of this assembly that lives in the new context.</summary>
    static object? Transplant(object? value, Module module)
    {
        if (value is null || value.GetType().Assembly != typeof(Fresh).Assembly)
            return value;

        var type = module.ResolveType(value.GetType().MetadataToken);
        var copy = System.Runtime.CompilerServices.RuntimeHelpers.GetUninitializedObject(type);
        foreach (var field in type.GetFields(Fields))
        {
            var held = value.GetType().GetField(field.Name, Fields)!.GetValue(value);
            if (held is not Delegate)
                field.SetValue(copy, held is Enum number ? Enum.ToObject(field.FieldType, number) : Transplant(held, module));
        }
        return copy;
    }

    sealed class GameContext : AssemblyLoadContext
    {
        protected override Assembly? Load(AssemblyName name) =>
            name.Name!.StartsWith("Duderu", StringComparison.Ordinal)
                ? LoadFromAssemblyPath(Path.Combine(AppContext.BaseDirectory, name.Name + ".dll"))
                : null;
    }
}

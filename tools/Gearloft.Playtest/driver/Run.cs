using System.Reflection;
using System.Runtime.Loader;

namespace Gearloft.Playtest.Driver;

/// <summary>
/// One launch of the game, in a load context of its own, so that no static state outlives it and launches can run side by side.
/// The two sides have separate copies of every Gearloft type, so only the framework's types cross between them.
/// </summary>
internal sealed class Run() : AssemblyLoadContext(isCollectible: true)
{
    private const BindingFlags AnyField = BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic;

    /// <summary>Calls this context's copy of a lambda, with copies of what it captured.</summary>
    public object? Invoke(Delegate lambda)
    {
        var module = LoadFromAssemblyName(lambda.Method.Module.Assembly.GetName()).ManifestModule;
        var method = module.ResolveMethod(lambda.Method.MetadataToken)!;
        return method.Invoke(Copy(lambda.Target), BindingFlags.DoNotWrapExceptions, null, null, null);
    }

    protected override Assembly? Load(AssemblyName name) =>
        IsPrivate(name) ? LoadFromAssemblyPath(Path.Combine(AppContext.BaseDirectory, name.Name + ".dll")) : null;

    private static bool IsPrivate(AssemblyName name) =>
        name.Name!.StartsWith("Gearloft", StringComparison.Ordinal) || name.Name.StartsWith("Aether", StringComparison.Ordinal);

    /// <summary>Closures and enums are copied; any other object of ours stays behind, and a lambda that uses it finds null.</summary>
    private object? Copy(object? value)
    {
        if (value?.GetType() is not { } type || !IsPrivate(type.Assembly.GetName()))
        {
            return value;
        }

        var twin = LoadFromAssemblyName(type.Assembly.GetName()).GetType(type.FullName!, throwOnError: true)!;
        if (type.IsEnum)
        {
            return Enum.ToObject(twin, value);
        }

        if (!type.Name.StartsWith("<>", StringComparison.Ordinal))
        {
            return null;
        }

        var copy = Activator.CreateInstance(twin, nonPublic: true);
        foreach (var field in type.GetFields(AnyField))
        {
            var target = twin.GetField(field.Name, AnyField)!;
            if (Copy(field.GetValue(value)) is { } captured && target.FieldType.IsInstanceOfType(captured))
            {
                target.SetValue(copy, captured);
            }
        }

        return copy;
    }
}

/*
 * Caches reflection lookups by a component's runtime type and method name; Require builds on Find
 * and throws where Find gives null.
 */
using System.Collections.Concurrent;
using System.Reflection;

namespace Skavel.Engine;

/// <summary>Finds a component's methods by name, for messages, delayed calls and routines.</summary>
internal static class NamedMethods
{
    /// <summary>
    /// Non-public methods count too, but not private ones declared in a base class.
    /// </summary>
    private const BindingFlags AnyInstance = BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic;

    private static readonly ConcurrentDictionary<(Type Type, string Name), MethodInfo?> Known = new();

    /// <summary>
    /// A miss is cached as null; an overloaded name throws AmbiguousMatchException.
    /// </summary>
    public static MethodInfo? Find(Component component, string name) =>
        Known.GetOrAdd((component.GetType(), name), static key => key.Type.GetMethod(key.Name, AnyInstance));

    public static MethodInfo Require(Component component, string name) =>
        Find(component, name) ?? throw new MissingMethodException(component.GetType().Name, name);
}

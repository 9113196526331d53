using System.Reflection;

namespace VKT;

/// <summary>Small helpers for the framework and its applications. All may be called from any thread.</summary>
public static partial class Utility
{
    /// <summary>Blocks the calling thread for <paramref name="waitTick"/> milliseconds.</summary>
    public static void Sleep(int waitTick) => Thread.Sleep(waitTick);

    public static int GetProcessID() => Environment.ProcessId;

    public static int GetCurrentThreadID() => Environment.CurrentManagedThreadId;

    public static Assembly GetAssembly(Type type) => type.Assembly;

    public static object? GetInstance(Type type) => Activator.CreateInstance(type);

    public static object? GetInstance(string type) => GetInstance(Type.GetType(type, throwOnError: true)!);

    public static T? GetInstance<T>(Type type) => (T?)GetInstance(type);

    public static T? GetInstance<T>(string type) => (T?)GetInstance(type);

    /// <summary>Binds the target's method of that name; throws when it is missing, overloaded or does not fit.</summary>
    public static Delegate LoadDelegate(object targetObject, string methodName, Type delegateType)
    {
        const BindingFlags anyMethod = BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.Instance | BindingFlags.Static;
        var method = targetObject.GetType().GetMethod(methodName, anyMethod)
            ?? throw new MissingMethodException(targetObject.GetType().FullName, methodName);
        return method.IsStatic ? method.CreateDelegate(delegateType) : method.CreateDelegate(delegateType, targetObject);
    }

    /// <summary>The members' names in ascending order of value; throws when two members share a value.</summary>
    public static SortedDictionary<int, string> EnumDictionary<T>() where T : struct, Enum
    {
        var members = new SortedDictionary<int, string>();
        foreach (var name in Enum.GetNames<T>())
            members.Add(Convert.ToInt32(Enum.Parse<T>(name)), name);
        return members;
    }

    /// <summary>Bytes in the fixed-layout body of <typeparamref name="T"/>.</summary>
    public static int Sizeof<T>() => MarshalHelper.GetManagedDataSize(typeof(T));

    /// <summary>Bytes in the fixed-layout body of the value's run-time type.</summary>
    public static int Sizeof<T>(T structure) => MarshalHelper.GetManagedDataSize(structure?.GetType() ?? typeof(T));

    /// <summary>Whole seconds since 1970, taking the clock reading as UTC whatever its kind.</summary>
    public static long ConvertToUnixTime(DateTime datetime) => (datetime - DateTime.UnixEpoch).Ticks / TimeSpan.TicksPerSecond;

    public static DateTime UnixTimeToDateTime(long unixtime) => DateTime.UnixEpoch.AddSeconds(unixtime);
}

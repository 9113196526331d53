/*
 * Binds message ids to handler methods and payload classes by reflection, and wraps data in
 * messages that carry their handler. Both export methods write to one DispatchInfo per id, each
 * its own half, so they can run in either order. When one returns false, the entries bound before
 * the failure stay in the table.
 */
using System.Reflection;

namespace VKT;

/// <summary>Fills a dispatch table by name from an enumeration of message ids, stopping at the first missing name.</summary>
public abstract class DispatchHelper<TSession, TMessage, TDelegate> : IDispatchHelper
    where TMessage : IMessage, new()
    where TDelegate : Delegate
{
    /// <summary>
    /// The handler travels as a plain Delegate; DefaultMessage and CustomMessage cast it in
    /// execute, so one of the wrong type fails only when the message runs.
    /// </summary>
    public override IMessage AllocMessage<TTarget, TData>(TTarget target, Delegate? dispatcher, TData data) =>
        new TMessage { Session = target, Dispatcher = dispatcher, MessageData = data };

    /// <summary>Binds each member NAME to this helper's method onNAME.</summary>
    public bool ExportFunctionFromEnum<TEnum>() where TEnum : struct, Enum
    {
        foreach (var (id, name) in Utility.EnumDictionary<TEnum>())
        {
            var methodName = "on" + name;
            try
            {
                // The three exception types caught below become a logged false; any other leaves
                // the method.
                var handler = Utility.LoadDelegate(this, methodName, typeof(TDelegate));
                EntryFor(id).dispatcher = handler;
            }
            catch (Exception cause) when (cause is MissingMethodException or AmbiguousMatchException or ArgumentException)
            {
                var e = new MissingMethodException($"{methodName} Dispatch Create Failed", cause);
                LogManager.Instance.WriteException(
                    e, "Enum({0}) EnumValue({1}) Function({2}) Exception({3}) from {4}",
                    typeof(TEnum), name, methodName, e, this);
                return false;
            }
        }
        return true;
    }

    /// <summary>Binds each member NAME to the payload class PACK_NAME nested in <typeparamref name="TClass"/>.</summary>
    public bool ExportClassFromEnum<TClass, TEnum>() where TEnum : struct, Enum
    {
        foreach (var (id, name) in Utility.EnumDictionary<TEnum>())
        {
            // Reflection joins a nested class to its outer one with '+': member LOGIN and class
            // N.P give N.P+PACK_LOGIN.
            var className = $"{typeof(TClass).FullName}+PACK_{name}";
            if (Utility.GetAssembly(typeof(TClass)).GetType(className) is not { } payloadType)
            {
                var e = new TypeLoadException($"{className} Packet Invalid");
                LogManager.Instance.WriteException(
                    e, "Enum({0}) EnumValue({1}) PacketName({2}) Exception({3})", typeof(TEnum), name, className, e);
                return false;
            }
            EntryFor(id).messageType = payloadType;
        }
        return true;
    }

    /// <summary>
    /// Reusing an existing entry keeps the half that the other export has set.
    /// </summary>
    private DispatchInfo EntryFor(int id) => TryGetMessageDispatch(id) ?? (dispatchList[id] = new DispatchInfo(null));
}

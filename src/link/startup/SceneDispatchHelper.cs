namespace Skavel.Link;

/// <summary>A dispatch helper, of which the process has one, that works for whoever used it last.</summary>
public interface IUserDispatcher
{
    NetworkUser User { get; set; }
}

/// <summary>The receiving side of a protocol whose handlers act on a scene.</summary>
public abstract class SceneDispatchHelper<TSession, TMessages, TIds> : DefaultDispatchHelper<TSession, TMessages, TIds>, IUserDispatcher
    where TIds : struct, Enum
{
    public NetworkUser User { get; set; } = null!;

    protected static LogManager Log => LogManager.Instance;
    protected World World => User.Owner.World;
}

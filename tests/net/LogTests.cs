namespace VKT.Tests;

public sealed class LogTests : NetworkTest
{
    private static LogManager Manager => LogManager.Instance;

    [Fact]
    public void Only_enabled_types_are_formatted_and_written()
    {
        Manager.WriteSystem("a{0}", 1);
        Manager.WriteSystemDebug("{malformed", 1);
        Manager.Write("a peer's {text}");
        Manager.WriteDebug("{malformed", 1);
        Manager.WriteError("{0}|{1}", null, SessionType.SESSION_UDP);
        Manager.WriteException(new IOException("why"), "push data({0}) failed", 0);

        Assert.Equal(
            [
                "LOG_TYPE_SYSTEM : a1",
                "LOG_TYPE_NORMAL : a peer's {text}",
                "LOG_TYPE_ERROR : |SESSION_UDP",
                "LOG_TYPE_EXCEPTION : push data(0) failed\n **[Exception]**System.IO.IOException: why",
            ],
            Log);
    }

    [Fact]
    public void A_released_writer_hears_nothing_more()
    {
        Assert.True(Manager.Init());
        Manager.Release();
        Manager.Release();
        Manager.Write("late");

        Assert.Equal(["released"], Log);
        Assert.False(Manager.Init());
        Assert.True(Manager.IsWriteLog(ENUM_LOG_TYPE.LOG_TYPE_NORMAL));
    }
}

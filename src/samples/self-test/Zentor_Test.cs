using static VKT_Common.JsonMessageDefine;

namespace Skavel.Samples;

/// <summary>Converts structures to bytes or JSON and back, once, and lists each result with its size in bytes.</summary>
public sealed class Zentor_Test : SampleStartup
{
    public required Label output;

    private delegate IEnumerable<(object? Value, int Size)> Case();

    public void outputLog(ref int counter, object? value, int size)
    {
        string line = $"{++counter} : {value}, {size}\n";
        output.Text += line;
        Log.Info(line.TrimEnd());
    }

    protected override void OnCreate()
    {
        Case[] cases =
        [
            BothWays<BinaryMessageHeader>,
            BothWays<PACK_SC_ECHO>,
            BothWays<PACK_SC_ECHO_Inher>,
            BothWays<PACK_SC_ECHO_Has>,
            BothWays<PACK_SC_ECHO_Has_Inhert>,
            ThroughJson,
            RoundTrip<stVector3>,
            RoundTrip<Vector3>,
            RoundTrip<VectorCollection>,

            // This one has no fixed layout, and shows what a failure looks like.
            RoundTrip<UdpMessageDefine.PACK_SPAWN_OBJECT>,
        ];
        int counter = 0;
        foreach (Case run in cases)
        {
            try
            {
                foreach ((object? value, int size) in run())
                    outputLog(ref counter, value, size);
            }
            catch (Exception e)
            {
                outputLog(ref counter, $"{e.GetType()}: {e.Message}", 0);
            }
        }
    }

    private static IEnumerable<(object?, int)> BothWays<T>() where T : new()
    {
        T value = new();
        byte[]? bytes = MarshalHelper.RawSerialize(value);
        yield return (bytes, Utility.Sizeof(value));
        object? rebuilt = MarshalHelper.RawDeSerialize(bytes, typeof(T));
        yield return (rebuilt, Utility.Sizeof(rebuilt));
    }

    private static IEnumerable<(object?, int)> RoundTrip<T>() where T : new()
    {
        T value = new();
        yield return (value, Utility.Sizeof(MarshalHelper.RawDeSerialize(MarshalHelper.RawSerialize(value), typeof(T))));
    }

    private static IEnumerable<(object?, int)> ThroughJson()
    {
        string json = JsonSupport.Serialize(PACK_CS_JSON_ECHO.With(3));
        yield return (json, 0);
        yield return (JsonSupport.DeSerialize(json, typeof(PACK_CS_JSON_ECHO)), 0);
    }
}

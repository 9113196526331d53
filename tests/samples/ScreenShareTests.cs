using System.Diagnostics;
using System.Runtime.InteropServices;

namespace Skavel.Samples.Tests;

public sealed class ScreenShareTests : Lan
{
    [PrivateNetworkFact]
    public void EachCaptureReachesTheClientAndAStalledClientQueuesNothing()
    {
        (Peer server, Peer client) = OpenPair(SampleScenes.ScreenServer, SampleScenes.ScreenClient, drawn: true);

        // The camera's view has sky in its top left corner; the screen's lower left quarter has the dark controls there.
        client.Await(() => client.Text("RawImage"), @"^w:320 - h:180 - s:\d{4}").Await(static rig => TopLeft(rig).B > 0.6f);
        server.Do(static rig => Swap(rig, new ScreenCapture_JPG()));
        client.Await(static rig => TopLeft(rig, inset: 40).B < 0.3f);

        // Sixty pictures are more than the sockets' own buffers take.
        RunInside("bash", "-c", "exec 3<>/dev/tcp/127.0.0.1/10080; cat");
        server.Await(static _ => TcpHelper.Instance.GetClientSessionCount() == 2).Do(static rig =>
        {
            for (int picture = 0; picture < 60; picture++, Thread.Sleep(10))
                rig.Step();
            Assert.All(TcpHelper.Instance.GetClientSessionEnumerator(), pair => Assert.InRange(pair.Value.PendingSends, 0, 2));
        });

        // A picture that claims more bytes than its field holds, or fewer than none, is passed over.
        server.Do(static _ => Array.ForEach([-1, ChunkPayload.Capacity + 1], size =>
            TcpHelper.Instance.SendToAll(0, new ScreenShareMessageDefine.PACK_SC_SCREEN_SHARE { sendSize = size })));
        client.AwaitLog($"(?s)A picture that claims -1 bytes cannot be.*claims {ChunkPayload.Capacity + 1} bytes")
            .Await(() => client.Text("RawImage"), @"^w:320 - h:180 - s:\d{4}");

        server.Do(static rig =>
        {
            Swap(rig, new ScreenCapture_EXR());
            rig.Step();
            rig.Get<ScreenCapture_EXR>().exrFlag = 9;
        });
        server.AwaitLog("Invalid exFlag").AwaitLog("too large to send").Load(SampleScenes.Starter);
        Assert.Equal(0, server.Ask(static rig => rig.World.Clock.CaptureFrameRate));
    }

    [PrivateNetworkTheory]
    [InlineData(false, false)]
    [InlineData(true, false)]
    [InlineData(true, true)]
    public void AnotherProgramReadsOurExrFiles(bool fullFloats, bool zipped)
    {
        Texture picture = Texture.Generate(64, 2, (_, v) => v > 0.5f ? Color.Red : Color.Green);
        File.WriteAllBytes(Path.Combine(Home.FullName, "a.exr"), ExrFile.Encode(picture, fullFloats, zipped));

        Process reader = RunInside("ffmpeg", "-nostdin", "-v", "quiet", "-i", "a.exr", "-vf", "vflip", "-pix_fmt", "rgba", "a.rgb");
        Assert.True(reader.WaitForExit(Patience));
        Assert.Equal(MemoryMarshal.AsBytes(picture.Pixels.AsSpan()).ToArray(), File.ReadAllBytes(Path.Combine(Home.FullName, "a.rgb")));
    }

    private static Color TopLeft(Rig rig, int inset = 2) =>
        rig.Scene.Find("RawImage")!.Get<Image>().Texture is { } shown
            ? Color.Unpack(shown.Pixels[^(shown.Width * inset - inset)])
            : default;

    private static void Swap(Rig rig, ScreenCapture capture)
    {
        rig.Get<ScreenCapture>().Owner.Destroy();
        rig.Scene.Create("Capture").Add(capture);
    }
}

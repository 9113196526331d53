namespace Skavel.Samples.Tests;

public sealed class VideoTests : Lan
{
    [PrivateNetworkFact]
    public void TwoPlayersKeepInStepThroughStopPlayAndPause()
    {
        (Peer server, Peer client) = OpenPair(SampleScenes.VideoServer, SampleScenes.VideoClient);
        Peer[] both = [server, client];
        server.Click("Stop");
        foreach (Peer peer in both)
            peer.Await(static rig => rig.Get<VideoPlayer>().Time == 0 && ShowsItsPosition(rig));

        // Just after the half second a command has the longest lead, which a busy machine may need.
        server.Do(static rig => rig.Get<VideoPlay>().SetPlayTime(10));
        server.Await(static _ => DateTime.Now.Millisecond is >= 500 and < 700).Click("Play");

        // When each would have begun the film, by the wall clock: this does not depend on when they are asked.
        double[] began = [.. both.Select(peer => peer.Await(static rig => rig.Get<VideoPlayer>().IsPlaying).Ask(static rig =>
            (DateTime.UtcNow - DateTime.UnixEpoch).TotalSeconds - rig.Get<VideoPlayer>().Time))];
        Assert.Equal(began[0], began[1], tolerance: 0.1);

        server.Click("Pause");
        foreach (Peer peer in both)
            peer.Await(static rig => rig.Get<VideoPlayer>() is { IsPlaying: false, Time: > 10 } && ShowsItsPosition(rig));

        // The client takes the server's position as the command arrives, so a busy machine's delay shows here.
        double[] paused = [.. both.Select(peer => peer.Ask(static rig => rig.Get<VideoPlayer>().Time))];
        Assert.Equal(paused[0], paused[1], tolerance: 1.0);
    }

    [PrivateNetworkFact]
    public void ACommandForASecondThatNoClockReadsIsIgnoredWithALine()
    {
        (Peer server, Peer client) = OpenPair(SampleScenes.VideoServer, SampleScenes.VideoClient);
        server.Do(static _ => Array.ForEach([long.MaxValue, long.MinValue], second => TcpHelper.Instance.SendToAll(
            0, new VideoPlayMessageDefine.PACK_SC_VIDEO_CONTROL { reservedTime = second })));

        client.AwaitLog($@"(?s)LOG_TYPE_ERROR : control:PLAY for the second {long.MaxValue}, .*second {long.MinValue}, which no clock reads");
        Assert.False(client.Ask(static rig => rig.Get<VideoPlayer>().IsPlaying));
    }

    [PrivateNetworkFact]
    public void CommandsForMomentsFarAheadWaitOnlySoManyAndGiveWayToSoonerOnes()
    {
        (Peer server, Peer client) = OpenPair(SampleScenes.VideoServer, SampleScenes.VideoClient);
        server.Do(static _ =>
        {
            long tomorrow = Utility.ConvertToUnixTime(DateTime.Now.AddDays(1));
            for (int command = 0; command < 200; command++)
                TcpHelper.Instance.SendToAll(0, new VideoPlayMessageDefine.PACK_SC_VIDEO_CONTROL { reservedTime = tomorrow + command });
            TcpHelper.Instance.SendToAll(0, new VideoPlayMessageDefine.PACK_SC_VIDEO_CONTROL { playTime = 10 });
        });

        client.Await(static rig => rig.Get<VideoPlayer>().IsPlaying).AwaitLog("64 commands wait already: the one for .* is dropped");

        // The last took the place of the latest of those waiting, and acted at once.
        Assert.Equal(VideoPlay.MostWaiting - 1, client.Ask(static rig => rig.Get<VideoPlay>().WaitingCommands));
    }

    [PrivateNetworkFact]
    public void TheFilmStopsAtItsEndAndWithoutFfmpegTheSceneSaysSo()
    {
        Peer server = Open(SampleScenes.VideoServer).Await(static rig => rig.Get<VideoPlayer>().Frame == 100 && ShowsItsPosition(rig));
        server.Do(static rig => rig.Get<VideoPlay>().SetPlayTime(29.5)).Click("Play");
        server.Await(static rig => rig.Get<VideoPlayer>() is { IsPlaying: false, Time: 0 });

        server.Do(static _ => Environment.SetEnvironmentVariable("PATH", "/nowhere")).Load(SampleScenes.VideoServer);
        server.AwaitText("Notice", "The video needs ffmpeg, which is not installed.");
    }

    /// <summary>The bright bar along the film's foot crosses the picture in its thirty seconds.</summary>
    private static bool ShowsItsPosition(Rig rig)
    {
        VideoPlayer player = rig.Get<VideoPlayer>();
        uint[] row = player.Picture.Pixels[(4 * 640)..(5 * 640)];
        return row[^1] != 0 && Math.Abs(row.Count(pixel => Color.Unpack(pixel).G > 0.5f) - player.Time / 30 * 640) < 4;
    }
}

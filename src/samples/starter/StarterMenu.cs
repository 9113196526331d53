/*
 * Lays out the menu from which the samples are opened. Build makes the canvas and a page of fixed
 * size, adds the component that loads scenes, and then walks a table that pairs each topic with
 * one or two of that component's methods. AddTile turns a row's index into a grid position and a
 * visible number, so reordering the table moves and renumbers the tiles.
 */
namespace Skavel.Samples;

/// <summary>The scene that offers the samples, a tile for each.</summary>
internal static class StarterMenu
{
    private const int Columns = 5;
    private const float Gap = SamplePage.Gap;

    private static readonly Vector2 TileSize = new(227, 248);

    public static void Build(Scene scene)
    {
        // Five tiles and the four gaps between them: 5 * (227 + 16) - 16 = 1199 wide. Two rows
        // below the heading end at 112 + 2 * 248 + 16 = 624, within the height of 640; a third row
        // would not fit.
        Widget page = new() { Size = new(Columns * (TileSize.X + Gap) - Gap, 640) };
        SamplePage.Open(scene, out _).Place("Page", 0, 0, page);
        AddText(page, "Network samples", new(0, -4), new(34, Anchors.TopLeft) { Bold = true }, UiKit.Ink);
        AddText(
            page,
            "Open a server here and its client in a second copy of the program, on this machine or another. F9 saves a screenshot.",
            new(0, -56),
            new(16, Anchors.TopLeft),
            UiKit.FaintInk);

        // Must exist before the table, whose delegates are bound to this instance. A null Client
        // marks a sample that has a single scene.
        StarterButtonTrigger open = scene.Create("Startup").Add(new StarterButtonTrigger());
        (Topic Topic, Action First, Action? Client)[] tiles =
        [
            (Topic.Hello, open.OnBasicServer, open.OnBasicClient),
            (Topic.Echo, open.OnEchoServer, open.OnEchoClient),
            (Topic.Chat, open.OnChatServer, open.OnChatClient),
            (Topic.SelfTest, open.OnZentor, null),
            (Topic.PeerToPeer, open.OnUDPClient, null),
            (Topic.Discovery, open.OnLookAround, null),
            (Topic.FileTransfer, open.OnFileTransServer, open.OnFileTransClient),
            (Topic.ScreenShare, open.OnScreenShareServer, open.OnScreenShareClient),
            (Topic.Login, open.OnLoginServer_MySql, open.OnLoginClient),
            (Topic.Video, open.OnVideoServer, open.OnVideoClient),
        ];
        for (int i = 0; i < tiles.Length; i++)
            AddTile(page, i, tiles[i].Topic, tiles[i].First, tiles[i].Client);
    }

    private static void AddTile(Widget page, int place, Topic topic, Action first, Action? client)
    {
        Image tile = new() { Anchor = Anchors.TopLeft, Size = TileSize, Color = UiKit.Panel, CornerRadius = 12 };
        // The remainder gives the column and the integer division the row. Place 7 is column 2,
        // row 1: x = 2 * 243 = 486 and y = -112 - 264 = -376.
        page.Place(topic.Title, place % Columns * (TileSize.X + Gap), -112 - place / Columns * (TileSize.Y + Gap), tile);
        AddText(tile, $"{place + 1}", new(Gap, -22), new(28, Anchors.TopLeft) { Bold = true }, UiKit.Accent);
        AddText(tile, topic.Title, new(Gap, -66), new(21, Anchors.TopLeft) { Bold = true }, UiKit.Ink);
        AddText(tile, topic.Summary, new(Gap, -102), new(14, Anchors.TopLeft) { LineSpacing = 1.45f }, UiKit.FaintInk);

        // A lone button spans the tile between its margins, 227 - 32 = 195. Two buttons get 113.5
        // - 16 - 4 = 93.5 each, which leaves 8 between them.
        Vector2 size = new(client is null ? TileSize.X - 2 * Gap : TileSize.X / 2 - Gap - 4, 40);
        tile.AddButton(client is null ? "Open" : "Server", Anchors.BottomLeft, new(Gap), size, first);
        if (client is not null)
            tile.AddButton("Client", Anchors.BottomRight, new(-Gap, Gap), size, client);
    }

    private static void AddText(Widget parent, string text, Vector2 position, TextStyle style, Color color)
    {
        // The left inset is repeated at the right, so text in a tile is 227 - 2 * 16 = 195 wide.
        // This reads Size as the real width, which holds because the page and the tiles set no
        // Stretch.
        Vector2 size = new(parent.Size.X - 2 * position.X, 0);
        Label label = new(text, style) { Anchor = Anchors.TopLeft, Size = size, Color = color, Wraps = true };
        parent.Place("Text", position.X, position.Y, label);
    }
}

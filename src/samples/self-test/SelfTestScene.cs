namespace Skavel.Samples;

internal static class SelfTestScene
{
    public static void Build(Scene scene)
    {
        SamplePage page = new(scene, Topic.SelfTest);
        Label lines = new("", new(14, Anchors.TopLeft) { LineSpacing = 1.32f }) { Color = UiKit.Ink, Wraps = true };
        page.Startup.Add(new Zentor_Test { output = page.AddCard().Fill("Results", lines) });
        page.Controls.Fill("Cases", new Label(
            "1–10  Five fixed layouts, each as bytes and as the object made of them\n\n"
                + "11–12  Three sandwiches, as JSON and back\n\n13–15  Vectors\n\n16  A class with no fixed layout, which must fail",
            new(15, Anchors.TopLeft) { LineSpacing = 1.45f })
        {
            Color = UiKit.Ink,
            Wraps = true,
        });
        page.Controls.AddHint("The test runs as the scene opens. Each line ends with a size in bytes.");
    }
}

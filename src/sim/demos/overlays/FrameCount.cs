/*
 * Keeps the overlay's values in fields: OnGui changes them through its sliders, and OnFrame sends
 * the light's colour and the two intensities on to the light and the water's material. The opacity
 * goes from OnGui straight to the mirror instead. OnStart must run before either, since it finds
 * the mirror, reads the light's colour and starts the timer that calls GetFrameCount.
 */
namespace Skavel.Sim;

/// <summary>The water demonstration's overlay: the frame rate, and controls for the light and the water.</summary>
public sealed class FrameCount : Component
{
    private const float Width = 200;

    public required Light directLight;
    public required Material oceanMat;
    public MirrorReflection? mirrorReflection;

    /// <summary>Frames a second, as last measured.</summary>
    public float frameCount;

    /// <summary>The engine's frame at the last measurement.</summary>
    public long lastFrameCount, currenFrameCount;

    /// <summary>Seconds between measurements.</summary>
    public float intevalTime = 1;

    public Color lightColor;
    public float reflectionIntensity = 0.3f, shoreLineIntensity = 4.8f;

    /// <summary>The water's opacity.</summary>
    public float alpha = 0.7f;

    private readonly TextStyle style = new(25, Anchors.TopLeft);

    public void GetFrameCount()
    {
        // With an interval of 2, going from frame 300 to frame 420 gives 60.
        frameCount = (Clock.Frame - lastFrameCount) / intevalTime;
        lastFrameCount = currenFrameCount = Clock.Frame;
    }

    protected override void OnStart()
    {
        // Not at creation, when the water may still be waiting for its own.
        mirrorReflection = MirrorReflection.instance(World);
        // Taken from the light first, or OnFrame would overwrite the scene's colour with the
        // field's.
        lightColor = directLight.Color;
        // The method is found by its name. The timer gets the interval as it is now, so a later
        // change to the field would alter only the divisor.
        CallLater(nameof(GetFrameCount), 0, intevalTime);
    }

    protected override void OnFrame()
    {
        directLight.Color = lightColor;
        oceanMat.Set("_ReflectionIntensity", reflectionIntensity).Set("_ShoreLineIntensity", shoreLineIntensity);
    }

    protected override void OnGui()
    {
        Gui gui = World.Gui;
        gui.Reading(gui.Next(Width, 30), "frame:", frameCount, style: style);
        gui.Label(gui.Next(Width), "press w,s,a,d to move.");
        gui.Label(gui.Next(Width), "press UpArrow,LeftArrow,RightArrow,DownArrow to rotate.");
        // Arguments are evaluated from left to right, which puts the sliders in the order red,
        // green, blue.
        lightColor = new(
            Scrollbar("light red", lightColor.R), Scrollbar("light green", lightColor.G), Scrollbar("light blue", lightColor.B));
        shoreLineIntensity = Scrollbar("Shore line intensity:", shoreLineIntensity, max: 5, thumb: 0.2f);
        alpha = Scrollbar("alpha:", alpha);
        if (mirrorReflection is not { } mirror)
            return;
        mirror.enableMirrorReflection = gui.Toggle(gui.Next(Width), mirror.enableMirrorReflection, "Mirror reflection");
        // Hiding the slider leaves the intensity as it was, and OnFrame goes on sending it.
        if (mirror.enableMirrorReflection)
            reflectionIntensity = Scrollbar("Reflection intensity:", reflectionIntensity);
        mirror.alpha = alpha;
    }

    /// <summary>
    /// Takes two layout rows, and returns the new value for the caller to store.
    /// </summary>
    private float Scrollbar(string caption, float value, float max = 1, float thumb = 0.1f)
    {
        World.Gui.Label(World.Gui.Next(Width), caption);
        return World.Gui.Slider(World.Gui.Next(Width), value, 0, max, thumb);
    }
}

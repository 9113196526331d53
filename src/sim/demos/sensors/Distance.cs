using System.Globalization;

namespace Skavel.Sim;

/// <summary>Places its object by three numbers in a text field, each closed by its letter, as in 12.5y-3z40l.</summary>
public sealed class Distance : Component
{
    /// <summary>Unused.</summary>
    public SceneObject? HandObject;

    public required TextField testInputField;

    /// <summary>The field's text, and its three parts after a blank each.</summary>
    public string InputString = "", XString = " ", YString = " ", ZString = " ";

    /// <summary>The numbers as they were typed.</summary>
    public float XSF, YSF, ZSF;

    /// <summary>The numbers in metres.</summary>
    public float X, Y, Z;

    /// <summary>Whether <see cref="X"/> and <see cref="Y"/> are kept within their limits. <see cref="Z"/> never is.</summary>
    public bool Boundled;

    public float Xmin, Xmax, Ymin, Ymax, Zmin, Zmax;

    /// <summary>Metres added along z.</summary>
    public float dev;

    protected override void OnStart() =>
        (Xmin, Xmax, Ymin, Ymax, Zmin, Zmax, Boundled, dev) = (-0.5f, 0.5f, -0.2f, 0.5f, -0.26f, 0, true, 0);

    protected override void OnFrame()
    {
        if (InputString == testInputField.Text)
            return;
        ReadOnlySpan<char> rest = InputString = testInputField.Text;
        (XString, YString, ZString) = (TakeUpTo('y', ref rest), TakeUpTo('z', ref rest), TakeUpTo('l', ref rest));
    }

    protected override void OnPhysicsStep()
    {
        (XSF, YSF, ZSF) = (Number(XString), Number(YString), Number(ZString));
        (X, Y, Z) = (XSF / -20, YSF / -20, ZSF / -30);
        if (Boundled)
            (X, Y) = (Math.Clamp(X, Xmin, Xmax), Math.Clamp(Y, Ymin, Ymax));
        Owner.LocalPosition = new(X, Y + 0.15f, Z + 0.08f + dev);
    }

    private static string TakeUpTo(char letter, ref ReadOnlySpan<char> rest)
    {
        int end = rest.IndexOf(letter);
        string part = string.Concat(" ", end < 0 ? rest : rest[..end]);
        rest = end < 0 ? [] : rest[(end + 1)..];
        return part;
    }

    private static float Number(string text) =>
        float.TryParse(text, CultureInfo.InvariantCulture, out float number) && float.IsFinite(number) ? number : 0;
}

namespace Skavel.Engine;

/// <summary>Makes the widget on its object a switch that shows its mark while it is on.</summary>
public sealed class Toggle : Component, IPointerListener
{
    public required Widget Mark { get; init; }
    public bool IsOn { get; set; }

    /// <summary>Called when the user has switched it.</summary>
    public Action<bool>? Switched { get; set; }

    public void OnClick()
    {
        IsOn = !IsOn;
        Switched?.Invoke(IsOn);
    }

    protected override void OnLateFrame() => Mark.Enabled = IsOn;
}

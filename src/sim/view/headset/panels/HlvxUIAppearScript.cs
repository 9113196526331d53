namespace Skavel.Sim;

/// <summary>A set-up button whose panel opens and closes through a run of pictures.</summary>
public sealed class HlvxUIAppearScript : SetupButton
{
    /// <summary>The contents start to show at this picture.</summary>
    private const int FirstWithContents = 10;

    public required Texture[] animationPanel;

    /// <summary>Shows the pictures; its object is the panel.</summary>
    public required Image mainUIgo;

    /// <summary>The panel's contents.</summary>
    public required Widget alphaPanel;

    private Routine? animation;

    public void UIPanelAction()
    {
        if (animation is not { IsRunning: true })
            animation = StartRoutine(Animate(opening: !mainUIgo.Owner.Active));
    }

    public void CLoseUIPanel() => UIPanelAction();

    protected override void OnGui()
    {
        if (!HeadsetRuns || mainUIgo.Owner.Active)
            return;
        DrawDivider(0.09f);
        if (DrawButton(0.08f))
            UIPanelAction();
    }

    private IEnumerable<Wait> Animate(bool opening)
    {
        UseTouch(opening);
        mainUIgo.Owner.Active = true;
        int last = animationPanel.Length - 1;
        for (int step = 0; step <= last; step++)
        {
            int frame = opening ? step : last - step;
            (mainUIgo.Texture, mainUIgo.Color) = (animationPanel[frame], Color.Black with { A = 0.75f * frame / last });
            alphaPanel.Opacity = Maths.InverseLerp(FirstWithContents, last, frame);
            alphaPanel.Owner.LocalScale = new(Maths.Lerp(1.3f, 1, alphaPanel.Opacity));
            yield return Wait.NextFrame;
        }
        mainUIgo.Owner.Active = opening;
    }
}

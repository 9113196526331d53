namespace Skavel.Sim;

/// <summary>Runs the reticle's ring down while the gaze rests on a control, and shows the control's caption.</summary>
public sealed class reticleloading : Component
{
    private const string Share = "_Frac", Fill = "_FillColor";

    /// <summary>The ring's material, and the one that the gaze colours.</summary>
    public required Material reticle_loading, reticle_mat;

    /// <summary>The share of the ring that is left; it goes on below 0.</summary>
    public float amount;

    /// <summary>Whether the caption is shown.</summary>
    public bool explaination;

    private raycastcentertime? skript;
    private Text3D? reticle_string;

    protected override void OnStart()
    {
        if (explaination)
            (skript, reticle_string) = (World.Find<raycastcentertime>(), Owner.AllBelow<Text3D>().First());
        reticle_loading.Set(Share, 1);
    }

    protected override void OnFrame()
    {
        if (!Settings.IsChosen(Keys.Headset))
        {
            reticle_mat.Color = Color.Clear;
            reticle_loading.Set(Fill, Color.Clear);
            return;
        }

        if (skript is not null)
            reticle_string!.Text = skript.Target_Name;
        amount = reticle_loading.GetColor(Fill) == Color.Clear ? 1 : amount - 0.8f * Clock.Delta;
        reticle_loading.Set(Share, amount).Set(Fill, reticle_mat.Color == Color.Green ? Color.Green : Color.Clear);
    }
}

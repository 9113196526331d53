namespace Skavel.Sim;

/// <summary>The Diamond DA42's set-up, which also chooses the layers that the headset's eyes see.</summary>
public sealed class DA42_config() : AircraftSetup(AircraftTuningTable.DA42, CameraPlacement.DA42)
{
    protected override void OnStart()
    {
        base.OnStart();
        for (int side = 0; side < 2; side++)
        {
            Camera inside = Eye(kokpit_camera, side);
            Camera orbiting = Eye(freerot_camera, side);
            inside.Layers = inside.Layers.With(Layers.aircraft).Without(Layers.kokpit);
            orbiting.Layers = orbiting.Layers.With(Layers.kokpit);
        }
    }

    private static Camera Eye(SceneObject rig, int side) => rig.AllBelow<NewLensCorrection>().ElementAt(side).Owner.Get<Camera>();
}

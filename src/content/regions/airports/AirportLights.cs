namespace Skavel.Content;

/// <summary>An airport's lamps, as one mesh of flares.</summary>
internal static class AirportLights
{
    private static readonly Color White = Color.Hex(0xFFE9C0), Green = Color.Hex(0x30FF70), Red = Color.Hex(0xFF3020);
    private static readonly Color Blue = Color.Hex(0x3060FF), Floodlight = Color.Hex(0xFFB860);

    public static Mesh Make(Airport airport)
    {
        Mesh mesh = new();
        Rect runway = airport.Runway;
        foreach (float z in Curve.Steps(runway.Y, runway.Max.Y, (int)(runway.Height / (airport.IsMajor ? 60 : 35))))
        {
            Lamp(runway.X - 1, z, White);
            Lamp(runway.Max.X + 1, z, White);
        }
        foreach (float x in Curve.Steps(runway.X, runway.Max.X, (int)(runway.Width / 3)))
        {
            Lamp(x, runway.Y - 1, Green);
            Lamp(x, runway.Max.Y + 1, Red);
        }
        foreach (Rect taxiway in airport.Taxiways)
        {
            bool parallel = taxiway.Height == runway.Height;
            foreach (float share in Curve.Steps(0, 1, (int)((parallel ? taxiway.Height : taxiway.Width) / 60) + 1))
            {
                Vector2 point = taxiway.Min + taxiway.Size * (parallel ? new Vector2(0.5f, share) : new(share, 0));
                Lamp(point.X, point.Y, Blue);
            }
        }

        foreach (float z in Curve.Steps(airport.Apron.Y, airport.Apron.Max.Y, (int)(airport.Apron.Height / 70) + 1))
            Lamp(airport.BuildingLine, z, Floodlight, airport.IsMajor ? 20 : 8, 5);

        // The approach lights: a line of bars that leads in, with a wide one across it.
        for (int bar = 1; airport.IsMajor && bar <= 20; bar++)
        {
            foreach (float x in bar == 10 ? Curve.Steps(-15, 15, 12) : Curve.Steps(-2, 2, 2))
                Lamp(x, runway.Y - 30 * bar, White, 2);
        }
        mesh.Commit().Bounds = mesh.Bounds.Grown(5);
        return mesh;

        // Far off, the rows close up into lines; a small least size keeps them thin lines of light, not a white outline.
        void Lamp(float x, float z, Color color, float height = 0.4f, float size = 1.3f) =>
            mesh.AddSprite(new(x, airport.Profile.At(z) + height, z), size, color, 0.006f);
    }
}

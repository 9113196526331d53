namespace Skavel.Sim;

/// <summary>A component that works with the sky manager on its own object.</summary>
/// <param name="complaint">What it logs whenever it finds none.</param>
public abstract class NimbraCompanion(string complaint) : Component
{
    protected NimbraManager? Manager
    {
        get
        {
            field ??= Owner.Find<NimbraManager>();
            if (field is null)
                Log.Recurring(complaint);
            return field;
        }
    }
}

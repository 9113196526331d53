namespace Skavel.Sim;

/// <summary>Marks the drop-down list that belongs to its object. It has no behaviour.</summary>
public sealed class DropdownSelect : Component
{
    public Widget? dropdown;
}

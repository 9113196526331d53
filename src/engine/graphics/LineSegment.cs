namespace Skavel.Engine;

/// <summary>A straight band between two points, turned to face each camera. Once set, it moves along with its object.</summary>
public sealed class LineSegment(Material material) : Drawable
{
    private readonly Mesh square = Mesh.Quad(1, 1);
    private Vector3 startOffset, endOffset;

    public Material Material => material;
    public Vector3 From => Owner.Position + startOffset;
    public Vector3 To => Owner.Position + endOffset;

    /// <summary>Metres.</summary>
    public float Width { get; private set; }

    /// <summary>Lays it between two points of the world.</summary>
    public void Span(Vector3 start, Vector3 end, float width) =>
        (startOffset, endOffset, Width) = (start - Owner.Position, end - Owner.Position, width);

    protected internal override void AddMaterials(List<Material> materials) => materials.Add(material);

    protected internal override void Submit(DrawList list)
    {
        Vector3 along = endOffset - startOffset, middle = Owner.PrecisePosition - list.Eye + startOffset + along / 2;
        Vector3 sight = list.Camera.Orthographic ? list.Camera.Owner.Forward : middle.Normalized();
        Vector3 across = Vector3.Cross(along, sight).Normalized() * Width;
        list.Add(this, square, material, Matrix4x4.Create(new(across, 0), new(along, 0), new(sight, 0), new(middle, 1)));
    }
}

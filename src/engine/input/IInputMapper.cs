namespace Skavel.Engine;

/// <summary>Turns keys, wheel and gamepad into named axes and buttons, sensor readings and further touches, once a frame.</summary>
public interface IInputMapper
{
    void Map(Input input, float realSeconds);
}

// An unlit surface that shows only within a rounded window.
#include "surface.glsl"

uniform mat4 _ToWindow;         // from the mesh to axes centred on the window
uniform vec3 _Window;           // half its width, half its height, and its corners' radius

VARYING vec2 vInWindow;

#ifdef VERTEX

void main()
{
    passSurface();
    vInWindow = (_ToWindow * vec4(aPosition, 1.0)).xy;
    place(modelPosition());
}

#else

void main()
{
    float beyond = length(max(abs(vInWindow) - _Window.xy + _Window.z, 0.0)) - _Window.z;
    emit(surfaceColor() * clamp(-beyond, 0.0, 1.0));
}

#endif

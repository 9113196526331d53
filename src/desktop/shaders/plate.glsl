// A rounded rectangle whose edge is smooth at any size and angle. Its mesh is a little larger than it, with texture coordinates
// from 0 to 1 over the rectangle itself.
#include "surface.glsl"

uniform vec3 _Shape;                // half its width and height, and the radius of its corners
uniform vec4 _Rim = vec4(0.0);      // the colour of a line along its edge
uniform float _Progress = 1.0;      // the share of its width that is drawn

#ifdef VERTEX

void main()
{
    passSurface();
    place(modelPosition());
}

#else

const float RIM_WIDTH = 1.25;

void main()
{
    vec2 point = (vUv * 2.0 - 1.0) * _Shape.xy;
    float pixel = length(vec2(dFdx(point.x), dFdy(point.x)));
    vec2 missing = vec2(_Shape.x * (1.0 - _Progress), 0.0);
    vec2 beyond = abs(point + missing) - _Shape.xy + missing + _Shape.z;
    float inside = _Shape.z - length(max(beyond, 0.0)) - min(max(beyond.x, beyond.y), 0.0);
    float rim = _Rim.a * clamp((RIM_WIDTH - inside) / pixel + 0.5, 0.0, 1.0);
    emit(mix(surfaceColor(), vec4(_Rim.rgb, 1.0), rim) * clamp(inside / pixel + 0.5, 0.0, 1.0));
}

#endif

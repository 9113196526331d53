// Squares that face the camera and fade into the haze. Without a texture: a soft spot, or with FLARE a lamp's core and halo.
#include "surface.glsl"

#ifdef VERTEX

void main()
{
    vec3 centre = modelPosition();
    float range = length(centre);
    float pictureHeight = 2.0 * (uDepthMapping.w > 0.0 ? 1.0 : range) / uLens.y;
    vec2 corner = aNormal.xy * max(1.0, aNormal.z * pictureHeight);
    vec3 position = centre + vec3(corner, 0.0) * mat3(uView);
    passSurface();
#ifdef FLARE
    // A lamp carries further through haze than a surface, and its flare lies in front of what the lamp is fixed to.
    vColor *= sqrt(1.0 - hazeAmount(centre));
    position *= 1.0 - min(length(corner) / range, 0.5);
#else
    vColor *= 1.0 - hazeAmount(centre);
#endif
    place(position);
}

#else

void main()
{
    vec4 color = surfaceColor();
#ifndef TEXTURED
    float inside = max(1.0 - length(vUv * 2.0 - 1.0), 0.0);
#ifdef FLARE
    color = color * (inside * inside * inside * 1.5) + vec4(color.a) * smoothstep(0.72, 0.95, inside);
#else
    color *= inside * inside * (3.0 - 2.0 * inside);
#endif
#endif
    emit(color);
}

#endif

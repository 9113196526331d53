// The menu's evening: its sky, and with FLOOR the polished ground with the turntable, which lets a little of what is below show.

uniform vec3 _Mist;

// Breaks up the bands that eight bits leave in a dark gradient.
float grain(vec2 pixel) { return (fract(52.98 * fract(dot(pixel, vec2(0.0671, 0.00584)))) - 0.5) / 255.0; }

#ifdef FLOOR
#include "lighting.glsl"

uniform vec3 _Pool;         // the colour in the light
uniform vec3 _Ring;
uniform float _Radius;      // the turntable's, in metres

VARYING vec3 vPosition;
VARYING vec2 vOnFloor;

#ifdef VERTEX

void main()
{
    vPosition = modelPosition();
    vOnFloor = aPosition.xz / _Radius;
    place(vPosition);
}

#else

void main()
{
    float reach = length(vOnFloor), pixel = fwidth(reach);
    vec3 color = mix(_Pool * (1.0 - 0.3 * reach * reach), 0.5 * _Mist, smoothstep(0.0, 1.0, (reach - 1.0) / pixel + 0.5));
    color = mix(color, _Mist, smoothstep(1.0, 6.0, reach));
    color *= 0.6 + 0.4 * sunVisibility(vPosition, vec3(0.0, 1.0, 0.0));
    float beside = abs(reach - 1.0);
    color = mix(color, _Ring, 0.75 * clamp(1.2 - beside / pixel, 0.0, 1.0) + 0.16 * exp(-14.0 * beside));
    float cover = mix(0.87, 1.0, smoothstep(0.7, 1.3, reach));
    emit(vec4(color + grain(gl_FragCoord.xy), 1.0) * cover);
}

#endif
#else
#include "sky-frame.glsl"

uniform vec3 _Glow;
uniform vec3 _Zenith;

#ifdef FRAGMENT

void main()
{
    float height = skyDirection().y;
    vec3 color = height < 0.0 ? mix(_Glow, _Mist, min(-height * 20.0, 1.0)) : mix(_Zenith, _Glow, exp(-13.0 * height));
#ifdef SKY_MAP
    // Paint mirrors a bright ceiling that the eye never sees.
    color += smoothstep(0.15, 0.5, height) * 0.8;
#endif
    emitSky(color + grain(gl_FragCoord.xy));
}

#endif
#endif

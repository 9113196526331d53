// A surface under sun, sky and lamps, behind the haze. Keywords: CUTOUT; MATT, which saves the cost of gloss;
// SHADED, for a surface that the sun never reaches, which saves the cost of shadows.
#include "surface.glsl"
#include "lighting.glsl"

uniform float _Gloss = 0.0;
uniform vec3 _Emission = vec3(0.0);     // a seen colour: the surface glows as if lit by it
uniform bool uClear;                    // what is drawn is too near for any haze to show in it

VARYING vec3 vPosition;
VARYING vec3 vNormal;
VARYING vec3 vHaze;

#ifdef VERTEX

void main()
{
    vPosition = modelPosition();
    vNormal = modelNormal();
    vHaze = uClear ? vec3(0.0) : hazeAt(vPosition).rgb;
    passSurface();
    place(vPosition);
}

#else

// What a polished surface mirrors: the sun's highlight, and more of the sky the flatter one looks at it.
vec3 glossLight(vec3 normal, float sun)
{
    vec3 view = normalize(vPosition), mirrored = reflect(view, normal);
    float grazing = 1.0 - abs(dot(view, normal));
    float share = _Gloss * _Gloss * (0.05 + 0.6 * grazing * grazing * grazing * grazing);
    vec3 around = mix(uAmbientGround.rgb, toLight(skyAt(mirrored)), smoothstep(-0.15, 0.05, mirrored.y));
    float sharpness = exp2(2.0 + 6.0 * _Gloss);
    float highlight = pow(max(dot(mirrored, uSunDirection.xyz), 0.0), sharpness) * _Gloss * (0.15 + 0.008 * sharpness);
    return around * share + uSunLight.rgb * (sun * highlight);
}

void main()
{
    vec4 color = surfaceColor();
    vec3 normal = normalize(gl_FrontFacing ? vNormal : -vNormal);
#ifdef SHADED
    float sun = 0.0;
#else
    float sun = sunVisibility(vPosition, normal);
#endif
    vec3 light = toLight(color.rgb) * (diffuseLight(vPosition, normal, sun) + toLight(_Emission));
#ifndef MATT
    light += glossLight(normal, sun) * mix(0.25, 1.0, color.a);
#endif
    emit(vec4(mix(toSeen(light), vHaze * color.a, hazeAmount(vPosition)), color.a));
}

#endif

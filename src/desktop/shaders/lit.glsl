// A surface under sun, sky and lamps, behind the haze. Keywords: CUTOUT; MATT, which saves the cost of gloss;
// SHADED, for a surface that the sun never reaches, which saves the cost of shadows.
// CLOSE is for what lies within a few metres of the eye, where no haze shows, and is seen from its front only. A matt surface there
// is lit at its vertices, all but the sun's shadow, which is still looked up at each pixel: the sun's and the sky's light are the
// same all over a flat face, and a cabin's lamp changes slowly across one, so the picture differs by a step of colour or two,
// and a cockpit, which fills much of the view, costs far less to draw.
#include "surface.glsl"
#include "lighting.glsl"

uniform float _Gloss = 0.0;
uniform vec3 _Emission = vec3(0.0);     // a seen colour: the surface glows as if lit by it
uniform bool uClear;                    // what is drawn is too near for any haze to show in it

#if defined(CLOSE) && defined(MATT)
#define AT_VERTICES
#endif

#ifdef AT_VERTICES
VARYING vec3 vAround;       // the light of the sky, the ground and the lamps, and the glow
VARYING vec3 vSunlit;       // the sun's, where nothing shades the surface
VARYING vec3 vOnMap;
#else
VARYING vec3 vPosition;
VARYING vec3 vNormal;
#ifndef CLOSE
VARYING vec3 vHaze;
#endif
#endif

#ifdef VERTEX

void main()
{
    vec3 position = modelPosition(), normal = modelNormal();
#ifdef AT_VERTICES
    vAround = ambientLight(normal) + lampLight(position, normal) + toLight(_Emission);
    vSunlit = sunLight(normal);
    vOnMap = onShadowMap(position, normal);
#else
    vPosition = position;
    vNormal = normal;
#ifndef CLOSE
    vHaze = uClear ? vec3(0.0) : hazeAt(position).rgb;
#endif
#endif
    passSurface();
    place(position);
}

#else

#ifdef AT_VERTICES

void main()
{
    vec4 color = surfaceColor();
#ifdef SHADED
    float sun = 0.0;
#else
    float sun = sunVisibilityAt(vOnMap);
#endif
    emit(vec4(toSeen(toLight(color.rgb) * (vAround + vSunlit * sun)), color.a));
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
#ifdef CLOSE
    emit(vec4(toSeen(light), color.a));
#else
    emit(vec4(mix(toSeen(light), vHaze * color.a, hazeAmount(vPosition)), color.a));
#endif
}

#endif
#endif

// The sky of a flight. Its smooth colours are worked out in the sky map; the backdrop adds sun, moon and high cloud.
// Keywords: OVERCAST; NIGHTSKY_OFF; NIMBRA_HDR_ON; FULL_DAY and FULL_NIGHT, which save the cost of what cannot be seen then.
#include "sky-frame.glsl"

#ifdef FRAGMENT

uniform vec3 _SunDir;
uniform vec4 _SkyMultiplier;    // full day against sunset; exposure; the strength of the blue; darkness
uniform vec3 _mieConst;
uniform mat4 _Moon_wtl;
uniform vec3 _Overcast;         // the cloud deck's brightness, the depth of its relief, and lightning

// The direction in the moon's own axes, in which the moon lies along -z.
vec3 fromMoon(vec3 direction) { return mat3(_Moon_wtl) * direction; }

#ifdef SKY_MAP

#include "scattering.glsl"

uniform vec4 _NightHorizonColor;
uniform vec3 _NightZenithColor;
uniform vec4 _MoonOuterCorona;
uniform vec2 _colorCorrection;

vec3 nightLight(vec3 direction)
{
#ifdef NIGHTSKY_OFF
    return vec3(0.0);
#else
    vec3 airglow = _NightZenithColor * _SkyMultiplier.w + toLight(_NightHorizonColor.rgb) * 0.11 * exp(-6.0 * direction.y);
    vec3 corona = 0.16 * _MoonOuterCorona.rgb / (1.0 + 3.0 * _MoonOuterCorona.w * (1.0 + fromMoon(direction).z));
    return (airglow + corona) * vec3(0.5, 0.85, 1.75);
#endif
}

// Under a cloud deck: a grey that follows the height of the sun, with a trace of the clear sky's colour.
vec3 overcastLight(vec3 direction, vec3 clear)
{
    float daylight = _SkyMultiplier.y * (0.06 + 0.19 * max(_SunDir.y, 0.0));
    vec3 grey = daylight * vec3(0.88, 0.95, 1.05) * (1.0 - 0.5 * _Overcast.y * sqrt(direction.y));
    vec3 neverBlack = vec3(0.006, 0.008, 0.013), lightning = _Overcast.z * vec3(0.16, 0.18, 0.26);
    return mix(grey, clear / (1.0 + clear.r), 0.1) * _Overcast.x + neverBlack + lightning;
}

void main()
{
    vec3 direction = skyDirection();

    // The eye opens as the sun sinks. The last degrees above the horizon are left out: haze hides them.
    float exposure = _SkyMultiplier.y * mix(0.6, 0.29, smoothstep(0.0, 0.6, _SunDir.y));
    vec3 raised = normalize(vec3(direction.x, sqrt(direction.y * direction.y + 0.0006), direction.z));
    vec3 light = scatteredLight(raised, _SunDir) * exposure * 1.5 + nightLight(direction);
#ifdef OVERCAST
    light = overcastLight(direction, light);
#endif
#ifdef NIMBRA_HDR_ON
    light /= 1.0 + light;
#endif
    emitSky(pow(sqrt(1.0 - exp(-1.25 * light)) * _colorCorrection.x, vec3(_colorCorrection.y)));
}

#else

uniform float _SunSize;         // 24 for the usual size; more is smaller
uniform float _MoonSize;
uniform vec4 _MoonInnerCorona;
uniform vec3 _GroundColor;
uniform float _OuterSpaceIntensity;
uniform sampler2D _Patterns;    // wisps in red, billows in green, mottling in blue

// The pole of the Milky Way in the star catalogue's sky.
const vec3 GALACTIC_POLE = vec3(0.877, 0.329, 0.35);

vec3 withSun(vec3 sky, vec3 direction)
{
    vec3 offset = (direction - _SunDir) * _SunSize;
    float apart = dot(offset, offset);
    vec3 tint = mix(vec3(1.0, 0.7, 0.3), vec3(1.0, 0.97, 0.88), _SkyMultiplier.x * _SkyMultiplier.x);
    vec3 glare = tint * (0.9 / (1.0 + 1.1 * apart)) + (tint + 0.5) * (1.0 - smoothstep(0.05, 0.11, apart));
    return sky + (1.0 - sky) * glare;
}

// High cloud, white by day and afire near a low sun.
vec3 withWisps(vec3 sky, vec3 direction)
{
    float cover = textureLod(_Patterns, direction.xz * (0.2 / (direction.y + 0.1)) + 0.3, 0.0).r;
    float sunward = 0.5 + 0.5 * dot(direction, _SunDir);
    vec3 low = mix(vec3(0.86, 0.6, 0.62), vec3(1.1, 0.76, 0.48), sunward * sunward * sunward);
    vec3 color = mix(low, vec3(0.97), _SkyMultiplier.x * _SkyMultiplier.x) * (1.0 - _SkyMultiplier.w);
    return mix(sky, max(color, sky * 0.8), cover * smoothstep(0.01, 0.2, direction.y) * (0.85 - 0.45 * _SkyMultiplier.x));
}

vec3 withNight(vec3 sky, vec3 direction)
{
    vec3 local = fromMoon(direction);
    vec2 onDisc = local.xy / (0.14 * _MoonSize);
    float disc = local.z < 0.0 ? 1.0 - smoothstep(0.85, 1.0, dot(onDisc, onDisc)) : 0.0;
    float mottling = textureLod(_Patterns, disc > 0.0 ? onDisc * 0.13 : direction.xz / (1.0 + abs(direction.y)), 0.0).b;
    float across = dot(direction, GALACTIC_POLE), band = 1.0 / (1.0 + 45.0 * across * across);
    vec3 galaxy = vec3(1.0, 0.97, 1.05) * (band * band * mottling * mottling * _OuterSpaceIntensity * max(direction.y, 0.0));
    vec3 corona = _MoonInnerCorona.rgb * (0.36 / (1.0 + 2.0 * _MoonInnerCorona.w * (1.0 + local.z)));
    vec3 moon = vec3(1.0, 0.98, 0.92) * (0.8 + 0.2 * smoothstep(0.35, 0.6, mottling));
    return mix(sky + galaxy * _SkyMultiplier.w + corona, moon, disc * _SkyMultiplier.w);
}

vec3 withDeck(vec3 sky, vec3 direction)
{
    vec2 overhead = direction.xz * (0.16 / (abs(direction.y) + 0.14)) + uEyeAndTime.w / 900.0;
    float billow = textureLod(_Patterns, overhead, 0.0).g - 0.5;
    return sky * (1.0 + billow * _Overcast.y * smoothstep(0.02, 0.3, direction.y));
}

void main()
{
    vec3 direction = skyDirection();

    // In the water's mirror: waves tilt toward the eye, so they show a higher sky, and they make their own glitter of the sun.
    float upright = step(0.0, dot(cross(uView[0].xyz, uView[1].xyz), uView[2].xyz));
    vec3 sky = skyAt(vec3(direction.x, mix(0.07 + 0.93 * direction.y, direction.y, upright), direction.z));
#ifdef OVERCAST
    sky = withDeck(sky, direction);
#else
#ifndef FULL_NIGHT
    sky = mix(sky, withSun(withWisps(sky, direction), direction), upright * clamp(direction.y * 80.0, 0.0, 1.0));
#endif
#if !defined(FULL_DAY) && !defined(NIGHTSKY_OFF)
    sky = withNight(sky, direction);
#endif
#endif
    sky *= 1.0 - 0.15 * _GroundColor.g * max(-direction.y - 0.1, 0.0);

    // A little noise keeps the slow gradients from showing steps.
    emitSky(sky + (fract(52.98 * fract(dot(gl_FragCoord.xy, vec2(0.0671, 0.00584)))) - 0.5) / 200.0);
}

#endif
#endif

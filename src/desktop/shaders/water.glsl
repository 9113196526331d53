// Open water, on a disc that is centred under the camera. Keyword: REFLECTIVE, with a mirror's picture in place of the plain sky.

uniform vec3 _Deep;
uniform vec3 _Shallow;
uniform float _Surf;
uniform float _Alpha = 1.0;
uniform float _ReflectionIntensity = 0.3;   // 0.3 is natural
uniform float _ShoreLineIntensity = 4.8;    // the surf is solid white at 4.8
uniform sampler2D _Waves;           // slopes in red and green, froth in blue
uniform sampler2D _Depths;          // red is the root of the depth's share of the deepest
uniform vec4 _DepthArea = vec4(0.0, 0.0, 1.0, 1.0);
uniform sampler2D _ReflectionTex;
uniform mat4 _ProjMatrix;

VARYING vec3 vPosition;
flat VARYING vec2 vOrigin;
flat VARYING float vDullness;
flat VARYING vec3 vGlitter;
VARYING vec4 vHaze;
VARYING vec3 vMirror;

#ifdef VERTEX

void main()
{
    vPosition = vec3(aPosition.x, uModel[3].y, aPosition.z);
    vOrigin = uModel[3].xz;
    vDullness = 0.75 * max(murkiness(), darkness());
    vGlitter = uSunLight.rgb * (1.0 - murkiness()) * (1.0 + 5.0 * darkness() * darkness());
    vHaze = hazeAt(vPosition);
#ifdef REFLECTIVE
    vMirror = (_ProjMatrix * vec4(vPosition + uEyeAndTime.xyz, 1.0)).xyw;
#else
    vMirror = skyAt(normalize(vPosition) * vec3(1.0, -0.93, 1.0) + vec3(0.0, 0.07, 0.0));
#endif
    place(vPosition);
}

#else

// Two sizes of wave, at odds in direction and drift so that neither shows its tiles. Each drifts whole tiles in an hour.
// Gives the slope, the froth, and a coarser blotchiness.
vec4 waves(vec2 ground)
{
    float time = uEyeAndTime.w / 3600.0;
    vec3 ripple = texture(_Waves, ground / 37.0 + time * vec2(110.0, 40.0)).rgb - 0.5;
    vec3 swell = texture(_Waves, ground * mat2(0.8, 0.6, -0.6, 0.8) / 430.0 + time * vec2(24.0, -7.0)).rgb - 0.5;
    return vec4(ripple.xy * (0.5 + swell.z) + swell.xy * (0.27 + 0.4 * swell.z), ripple.z + swell.z, swell.z);
}

float depthAt(vec2 ground)
{
    vec2 onMap = (ground - _DepthArea.xy) / _DepthArea.zw, fromMiddle = abs(onMap - 0.5);
    return max(textureLod(_Depths, onMap, 0.0).r, smoothstep(0.47, 0.5, max(fromMiddle.x, fromMiddle.y)));
}

// Sand shows through the shallows, in blotches. Under cloud or a low sun little light comes back from there.
vec3 bodyColor(float depth, float blotch)
{
    vec3 body = mix(_Shallow, _Deep, smoothstep(0.05, 0.95, depth * (1.0 + 0.45 * blotch)));
    body = mix(body, vec3(0.74, 0.86, 0.78), 0.5 * _Surf * (1.0 - smoothstep(0.0, 0.3, depth)));
    return mix(body, (body.g + _Deep.g) * vec3(0.34, 0.45, 0.53), vDullness);
}

// Breakers that run up the shallows, and the wash along the shore.
float foam(float depth, float froth)
{
    float breaker = abs(fract(depth * 11.0 + uEyeAndTime.w / 8.0 + froth * 0.5) - 0.5) * 2.0;
    float near = 1.0 - smoothstep(0.03, 0.27, depth);
    return _Surf * _ShoreLineIntensity / 4.8 * smoothstep(0.55, 1.0, near * (0.55 + 0.45 * breaker + froth));
}

vec3 mirrored(vec2 slope)
{
#ifdef REFLECTIVE
    return textureLod(_ReflectionTex, vMirror.xy / vMirror.z + slope * vec2(0.05, 0.16), 0.0).rgb;
#else
    return vMirror;
#endif
}

// The sun on the facets that happen to face it. Far waves are finer than a pixel, and spread it wide.
float glitter(vec3 view, vec2 slope, float range)
{
    vec3 between = uSunDirection.xyz - view;
    vec2 miss = between.xz / max(between.y, 0.02) - slope;
    float spread = 0.002 + 0.016 * range / (range + 900.0);
    float fall = 1.0 / (1.0 + dot(miss, miss) / (4.0 * spread));
    fall *= fall;
    return fall * fall * 0.035 / sqrt(spread);
}

void main()
{
    vec2 ground = vPosition.xz - vOrigin;
    float range = length(vPosition), depth = depthAt(ground);
    vec3 view = vPosition / range;
    vec4 wave = waves(ground);

    float grazing = 1.0 - clamp(-view.y - dot(view.xz, wave.xy), 0.0, 1.0), fresnel = grazing * grazing;
    fresnel = min((0.1 + 2.27 * fresnel * fresnel * fresnel) * _ReflectionIntensity, 1.0);
    vec3 daylight = uAmbientSky.rgb + uSunLight.rgb * max(uSunDirection.y + dot(uSunDirection.xz, wave.xy), 0.0);
    float relief = 1.0 + 0.15 * wave.z + 2.0 * dot(view.xz, wave.xy);
    vec3 light = mix(toLight(bodyColor(depth, wave.w)) * daylight * relief, toLight(mirrored(wave.xy)), fresnel);
    light += vGlitter * min(glitter(view, wave.xy, range) * (0.5 + 6.0 * fresnel), 1.3);
    light = mix(light, daylight * 0.8, foam(depth, wave.z));
    emit(vec4(mix(toSeen(light), vHaze.rgb, vHaze.a), 1.0) * _Alpha);
}

#endif

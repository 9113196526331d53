// Comes before every shader. One file holds both stages: VERTEX or FRAGMENT is defined.
// "Position" here is always in world axes centred on the camera. "Seen" colours are as the screen shows them; "light" is linear.

layout(std140) uniform Frame
{
    mat4 uViewProjection;
    mat4 uView;
    mat4 uShadowMatrix;
    vec4 uDepthMapping;     // depth = dot(xyz, (clip z, clip w, 1)); w is 1 for an orthographic camera
    vec4 uSunDirection;     // toward the sun or the moon
    vec4 uSunLight;
    vec4 uAmbientSky;       // w is its seen grey, before the weather tints it
    vec4 uAmbientEquator;
    vec4 uAmbientGround;
    vec4 uHazeTint;
    vec4 uEyeAndTime;       // the camera's place in the world; game seconds, modulo an hour
    vec4 uViewport;         // x, y, width and height in pixels
    vec4 uLens;             // the projection's x and y scale; haze per metre; metres per shadow texel
};

uniform sampler2D uSkyMap;

vec3 toLight(vec3 seen) { return seen * seen; }

// Rolls off what is brighter than white instead of cutting it.
vec3 toSeen(vec3 light) { return sqrt(light * 1.2 / (1.0 + 0.3 * light)); }

// The sky map is a disc with the zenith in the middle and most of its pixels near the horizon.
const float SKY_MAP_RADIUS = 0.49;

// The seen colour of the sky in a unit direction; below the horizon, the horizon's.
vec3 skyAt(vec3 direction)
{
    vec2 bearing = direction.xz * inversesqrt(dot(direction.xz, direction.xz) + 1e-8);
    return textureLod(uSkyMap, 0.5 + SKY_MAP_RADIUS * bearing * (1.0 - sqrt(max(direction.y, 0.0))), 0.0).rgb;
}

// How much of a surface at this position the haze hides.
float hazeAmount(vec3 position) { return 1.0 - exp(-length(position) * uLens.z); }

// The haze in front of a position: its seen colour, and its amount.
vec4 hazeAt(vec3 position)
{
    // Thin haze has the blue of the higher sky; only thick haze pales to the horizon's colour.
    float amount = hazeAmount(position);
    vec3 direction = normalize(position);
    direction.y = max(direction.y, 0.2 * (1.0 - amount) * (1.0 - amount));
    return vec4(mix(skyAt(direction), uHazeTint.rgb, uHazeTint.a), amount);
}

// 0 in clear air, 1 in the murk under a cloud deck.
float murkiness() { return smoothstep(1.0 / 20000.0, 1.0 / 8000.0, uLens.z); }

// 0 by day, about a half at dawn and dusk, 1 at night: for lit windows and the like.
float darkness() { return 1.0 - smoothstep(0.15, 0.62, uAmbientSky.w); }

#ifdef VERTEX

#define VARYING out

layout(location = 0) in vec3 aPosition;
layout(location = 1) in vec3 aNormal;
layout(location = 2) in vec2 aUv;
layout(location = 3) in vec4 aColor;

uniform mat4 uModel;

vec3 modelPosition() { return (uModel * vec4(aPosition, 1.0)).xyz; }

vec3 modelNormal() { return normalize(mat3(uModel) * aNormal); }

// Puts the vertex on the screen.
void place(vec3 position)
{
    vec4 clip = uViewProjection * vec4(position, 1.0);
    gl_Position = vec4(clip.xy, dot(uDepthMapping.xyz, vec3(clip.zw, 1.0)), clip.w);
    gl_ClipDistance[0] = clip.z + clip.w;
}

#else

#define VARYING in

out vec4 oColor;

// Puts out a seen colour that is already multiplied by its alpha.
void emit(vec4 color)
{
#if defined(ADDITIVE)
    oColor = vec4(color.rgb, 0.0);
#elif defined(BLENDED)
    oColor = color;
#else
    oColor = vec4(color.rgb, 1.0);
#endif
#ifdef LOG_DEPTH
    gl_FragDepth = uDepthMapping.w > 0.0 ? gl_FragCoord.z : 1.0 - log2(1.0 + 1.0 / gl_FragCoord.w) / 20.0;
#endif
}

#endif

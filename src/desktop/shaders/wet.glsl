// Level paving in the rain: it darkens, its joints fill, and puddles with ripples gather in its hollows. Uvs are metres.
#include "lighting.glsl"

uniform sampler2D _MainTex;     // the lie of the ground in red, its grain in green
uniform sampler2D _RippleTex;
uniform vec3 _LightPosition;    // in the world
uniform float _WetLevel;
uniform float _FloodLevel1;     // how full the joints are
uniform float _FloodLevel2;     // and the hollows: at 1 water covers half of the ground

VARYING vec3 vPosition;
VARYING vec2 vUv;

#ifdef VERTEX

void main()
{
    vPosition = modelPosition();
    vUv = aUv;
    place(vPosition);
}

#else

const vec3 STONE = vec3(0.6, 0.57, 0.52), UP = vec3(0.0, 1.0, 0.0);

void main()
{
    vec2 ground = texture(_MainTex, vUv / 7.0).rg, fromJoint = 0.5 - abs(fract(vUv) - 0.5);
    float joint = 1.0 - smoothstep(0.005, 0.03, min(fromJoint.x, fromJoint.y));
    float water = max(joint * _FloodLevel1 * 0.4, smoothstep(0.0, 0.05, _FloodLevel2 * 0.5 - ground.r));
    vec2 slope = (texture(_RippleTex, vUv / 2.5).rg - 0.5) * water;

    vec3 view = normalize(vPosition), mirrored = reflect(view, normalize(vec3(slope.x, 1.0, slope.y)));
    vec3 stone = STONE * (0.8 + 0.4 * ground.g) * (1.0 - 0.4 * joint) * (1.0 - 0.5 * max(_WetLevel, water));
    vec3 light = toLight(stone) * diffuseLight(vPosition, UP, sunVisibility(vPosition, UP));
    float shine = max(0.15 * _WetLevel, water) * (0.12 + 0.8 * pow(1.0 - abs(mirrored.y), 3.0));
    float glint = pow(max(dot(mirrored, normalize(_LightPosition - uEyeAndTime.xyz - vPosition)), 0.0), 60.0);
    emit(vec4(toSeen(mix(light, toLight(skyAt(mirrored)), shine) + uSunLight.rgb * glint * water), 1.0));
}

#endif

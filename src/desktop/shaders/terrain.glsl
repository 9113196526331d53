// A patch of ground. Its colours and normals are baked; grain is added with MIDDLE, and finer grain with NEAR,
// unless BASE_MAP forbids it.
#include "lighting.glsl"

uniform vec4 _Slide;
uniform sampler2D _Colors;      // the seen colour, and the glow of lamps
uniform sampler2D _Relief;      // the normal's x and z, and the shares of forest and of rock
uniform sampler2D _Grain;       // turf, tree crowns and rock, each around a half

VARYING vec3 vPosition;
VARYING vec4 vHaze;
VARYING vec2 vUv;

#ifdef VERTEX

void main()
{
    vPosition = modelPosition();
    float range = max(max(abs(vPosition.x), abs(vPosition.z)), _Slide.z);
    vPosition.y += aNormal.x * clamp((range - _Slide.x) / (_Slide.y - _Slide.x), 0.0, 1.0);
    vHaze = hazeAt(vPosition);
    vUv = aUv;
    place(vPosition);
}

#else

const vec3 STREET_LAMPS = vec3(1.7, 0.9, 0.33);

void main()
{
    // The outermost texels lie on the patch's edges, so that neighbours agree there.
    float texels = float(textureSize(_Colors, 0).x);
    vec2 uv = (vUv * (texels - 1.0) + 0.5) / texels;
    vec4 color = textureLod(_Colors, uv, 0.0), relief = textureLod(_Relief, uv, 0.0);
    vec2 tilt = relief.xy * 2.0 - 1.0;
    vec3 normal = vec3(tilt.x, sqrt(max(1.0 - dot(tilt, tilt), 0.0)), tilt.y);
    float sun = 1.0;
#if defined(MIDDLE) && !defined(BASE_MAP)
    vec2 metres = vUv * _Slide.w;
    vec3 grain = texture(_Grain, metres / 192.0).rgb - 0.5;
    float mottle = mix(mix(grain.r * 0.6, grain.g * 1.2, relief.z), grain.b * 1.3, relief.w);
#ifdef NEAR
    grain = texture(_Grain, metres / 8.0).rgb - 0.5;
    mottle += mix(grain.r * 0.9, grain.b, relief.w);
    sun = sunVisibility(vPosition, normal);
#endif
    color.rgb *= 1.0 + mottle;
#endif
    vec3 light = toLight(color.rgb) * diffuseLight(vPosition, normal, sun);
    vec3 glow = STREET_LAMPS * (color.a * color.a * darkness());
    emit(vec4(mix(toSeen(light + glow), vHaze.rgb, vHaze.a), 1.0));
}

#endif

// Asphalt and concrete in their vertex colour. BLENDED is for the paint on them, which lies where u and v are within -1..1.
#include "lighting.glsl"

uniform sampler2D _Grain;

VARYING vec3 vPosition;
VARYING vec4 vColor;
VARYING vec4 vHaze;
VARYING vec4 vUv;

#ifdef VERTEX

void main()
{
    vPosition = modelPosition();
    vColor = aColor;
    vHaze = hazeAt(vPosition);
    vUv = vec4(aUv, aPosition.xz);
    place(vPosition);
}

#else

void main()
{
    vec3 normal = vec3(0.0, 1.0, 0.0);
    float cover = 1.0;
#ifdef BLENDED
    // The share of the pixel that the paint covers, so that thin lines fade instead of breaking up. Most of a line's quad is
    // the margin around it, where nothing is left to light.
    vec2 blur = fwidth(vUv.xy) + 1e-5;
    vec2 share = max(min(vUv.xy + blur / 2.0, 1.0) - max(vUv.xy - blur / 2.0, -1.0), 0.0) / blur;
    cover = share.x * share.y * vColor.a;
    if (cover <= 0.0)
        discard;
#endif
    float grain = texture(_Grain, vUv.zw / 12.0).r - 0.5;
#ifdef BLENDED
    cover *= min(0.93 + 0.4 * grain, 1.0);
#endif
    vec3 light = toLight(vColor.rgb * (1.0 + 0.3 * grain)) * diffuseLight(vPosition, normal, sunVisibility(vPosition, normal));
    emit(vec4(mix(toSeen(light), vHaze.rgb, vHaze.a), 1.0) * cover);
}

#endif

// Asphalt and concrete in their vertex colour. BLENDED is for the paint on them, which lies where u and v are within -1..1.
#include "lighting.glsl"

uniform sampler2D _Grain;

VARYING vec3 vPosition;
VARYING vec4 vColor;
VARYING vec4 vHaze;
VARYING vec4 vUv;

#ifdef VERTEX

#ifdef BLENDED
// A line's mesh reaches a margin beyond the paint, which its edge blurs into as it thins with distance. The blur never takes more
// than a pixel's width, so each corner is drawn in to a couple of pixels out from the paint, measured square to the line on
// the screen: near by, the margin is mostly left out. The normal runs from the paint's edge to the corner.
vec3 drawnIn(vec3 position, inout vec2 uv, inout vec3 model)
{
    vec3 margin = mat3(uModel) * aNormal, ahead = vec3(-margin.z, 0.0, margin.x);
    vec4 outer = uViewProjection * vec4(position, 1.0), inner = uViewProjection * vec4(position - margin, 1.0);
    vec4 onward = uViewProjection * vec4(position + ahead, 1.0);
    if (min(min(outer.w, inner.w), onward.w) <= 0.0)
        return position;
    vec2 halfView = uViewport.zw * 0.5, here = outer.xy / outer.w * halfView;
    vec2 across = here - inner.xy / inner.w * halfView, along = onward.xy / onward.w * halfView - here;
    float pixels = abs(across.x * along.y - across.y * along.x) / max(length(along), 1e-6);
    float kept = clamp(2.0 / max(pixels, 1e-6), 0.0, 1.0), side = sign(uv.x);
    uv.x = side + (uv.x - side) * kept;
    model -= aNormal * (1.0 - kept);
    return position - margin * (1.0 - kept);
}
#endif

void main()
{
    vPosition = modelPosition();
    vec2 uv = aUv;
    vec3 model = aPosition;
#ifdef BLENDED
    vPosition = drawnIn(vPosition, uv, model);
#endif
    vColor = aColor;
    vHaze = hazeAt(vPosition);
    vUv = vec4(uv, model.xz);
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

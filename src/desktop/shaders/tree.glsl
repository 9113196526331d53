// Trees as cards that turn to the camera. The normal holds a corner's offset and the range at which the tree has dwindled away.
// A part that stands still in the world, such as a palm's frond, has no offset and a negative range: it thins out instead.
// A card without alpha stands in for such shaped trees beyond their reach, and grows in as they thin out.

uniform sampler2D _MainTex;
uniform float _Handover = 0.0;

VARYING vec2 vUv;
VARYING vec3 vTint;
VARYING vec3 vHaze;
VARYING float vFade;

#ifdef VERTEX

void main()
{
    vec3 foot = modelPosition();
    float range = length(foot);
    vec3 view = foot / range, right = normalize(vec3(view.z, 0.0, -view.x) + vec3(1e-4, 0.0, 0.0));

    // Seen from above, the card leans back so that the crown keeps its shape.
    vec3 up = normalize(cross(view, right) + vec3(0.0, 0.7, 0.0));
    float dwindle = clamp(4.0 - 4.0 * range / abs(aNormal.z), 0.0, 1.0);
    if (aColor.a < 0.5 && _Handover > 0.0)
        dwindle *= clamp((range / _Handover - 0.7) / 0.3, 0.0, 1.0);
    vec2 corner = aNormal.xy * dwindle;
    // The leaves thin out from their edges, as the trunk narrows, and are gone together with it.
    vFade = aNormal.z < 0.0 ? 0.44 + 0.56 * dwindle : 1.0;
    float sunny = 0.3 + 0.35 * max(uSunDirection.y, 0.0) - 0.2 * dot(view, uSunDirection.xyz)
        + 0.3 * sign(aNormal.x) * dot(right, uSunDirection.xyz);
    vec3 light = mix(uAmbientEquator.rgb, uAmbientSky.rgb, 0.7) + uSunLight.rgb * max(sunny, 0.0);
    vec4 haze = hazeAt(foot);
    vTint = toSeen(toLight(aColor.rgb) * light) * (1.6 - 1.6 * haze.a);
    vHaze = haze.rgb * haze.a;
    vUv = aUv;
    place(foot + right * corner.x + up * corner.y);
}

#else

void main()
{
    vec4 leaves = texture(_MainTex, vUv);
    if (leaves.a * vFade < 0.45)
        discard;
    emit(vec4(leaves.rgb / leaves.a * vTint + vHaze, 1.0));
}

#endif

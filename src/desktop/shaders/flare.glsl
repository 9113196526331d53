// Lens flare: sprites along the line from a light through the middle of the picture. A sprite's x is its place on that line, 1 at
// the light; its y stretches it sideways; its z is 0 for a soft glow and 1 for a disc with a rim. Sizes are in picture heights.
#include "lighting.glsl"

uniform vec4 _Color;

VARYING vec3 vSpot;
VARYING vec3 vColor;

#ifdef VERTEX

void main()
{
    vec3 light = mat3(uView) * uModel[3].xyz;
    vec2 onScreen = light.xy / light.z * uLens.xy;
    vec2 corner = aNormal.xy * 2.0 * vec2((1.0 + aPosition.y) * uLens.x / uLens.y, 1.0);
    float inView = 1.0 - smoothstep(0.8, 1.1, max(abs(onScreen.x), abs(onScreen.y)));
    vSpot = vec3(aUv * 2.0 - 1.0, aPosition.z);
    vColor = aColor.rgb * _Color.rgb * min(uSunLight.rgb, 1.0) * (aColor.a * _Color.a * inView);
    gl_Position = vec4(onScreen * aPosition.x + (inView > 0.0 ? corner : vec2(0.0)), 0.5, 1.0);
    gl_ClipDistance[0] = 1.0;
}

#else

void main()
{
    float inside = max(1.0 - length(vSpot.xy), 0.0);
    float shape = mix(inside * inside * inside, smoothstep(0.0, 0.15, inside) * (1.0 - 0.6 * inside), vSpot.z);

    // An eye in the aircraft's shadow does not see the sun.
    emit(vec4(vColor * (shape * sunVisibility(vec3(0.0), vec3(0.0))), 0.0));
}

#endif

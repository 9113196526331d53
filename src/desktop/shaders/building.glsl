// Painted walls and roofs. Each whole square of the texture coordinates has a window, and some are lit after dark.
#include "lighting.glsl"

// The range by which houses have sunk out of sight, so that they never appear all at once.
uniform float _Reach = 1e9;

const vec3 ROOM_LAMPS = vec3(1.1, 0.7, 0.32);

VARYING vec3 vPosition;
VARYING vec3 vNormal;
VARYING vec3 vColor;
VARYING vec4 vHaze;
VARYING vec2 vUv;

#ifdef VERTEX

void main()
{
    vPosition = modelPosition();
    vPosition.y -= 30.0 * smoothstep(0.8, 1.0, length(vPosition) / _Reach);
    vNormal = modelNormal();
    vColor = toLight(aColor.rgb);
    vHaze = hazeAt(vPosition);
    vUv = aUv;
    place(vPosition);
}

#else

void main()
{
    // Windows smaller than a pixel give way to their average.
    vec2 blur = fwidth(vUv) + 1e-5, inside = clamp((vec2(0.3, 0.24) - abs(fract(vUv) - 0.5)) / blur + 0.5, 0.0, 1.0);
    float far = smoothstep(0.3, 0.9, max(blur.x, blur.y)), pane = mix(inside.x * inside.y, 0.29, far);

    // Below the ground floor, where a slope bares the footing, the wall is a windowless plinth.
    float plinth = clamp(-vUv.y / blur.y, 0.0, 1.0);
    pane *= 1.0 - plinth;

    // From afar, windows are lit in groups, so that a town still sparkles.
    vec2 room = floor(vUv / exp2(floor(log2(max(blur * 3.0, 1.0)))));
    float lit = step(0.55 + 0.15 * far, fract(dot(room * (room.yx + 7.0), vec2(0.317, 0.173)) + 0.6)) * (1.0 + 1.5 * far);

    vec3 normal = normalize(vNormal), color = mix(vColor * (1.0 - 0.25 * plinth), vec3(0.03, 0.055, 0.08), pane);

    // Sunlit ground lights the walls that the sun itself misses.
    vec3 bounce = uSunLight.rgb * (0.2 * max(uSunDirection.y, 0.0) * (1.0 - max(normal.y, 0.0)));
    vec3 light = color * (diffuseLight(vPosition, normal, 1.0) + bounce)
        + ROOM_LAMPS * darkness() * (pane * lit + 0.025 * color);
    emit(vec4(mix(toSeen(light), vHaze.rgb, vHaze.a), 1.0));
}

#endif

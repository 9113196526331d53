// Cumulus: each sprite is a whole cloud, shown by the two pictures that were taken from nearest to the eye's height angle.

// A column for each shape and a row for each angle, from straight below to straight above.
// Red is sunlight from the left, green from the right, blue the sky's light.
uniform sampler2D _MainTex;
uniform sampler2D _Covers;      // for each picture, the part of its cell that it covers: x and y from, x and y to
uniform vec2 _Cells;
uniform float _Reach;           // metres at which the clouds have faded out
uniform float _Tallness;        // of a cloud, as a share of its width

VARYING vec4 vUvs;
flat VARYING vec3 vBlend;       // toward the second picture; toward light from the right; opacity
VARYING vec4 vHaze;

#ifdef VERTEX

void main()
{
    vec3 centre = modelPosition();
    float range = length(centre), size = 2.0 * abs(aNormal.x);
    vec3 away = centre / range, right = normalize(vec3(away.z, 0.0, -away.x + 1e-6)), up = cross(away, right);

    // The rows lie closer together near the level view, in which most clouds are seen.
    float angle = asin(-away.y) / 1.571, row = (0.5 + 0.5 * sign(angle) * pow(abs(angle), 0.667)) * (_Cells.y - 1.0);
    float first = min(floor(row), _Cells.y - 2.0), shape = floor(fract(size * 0.731) * _Cells.x * 2.0);
    float flip = shape < _Cells.x ? 1.0 : -1.0;

    // Seen from the side a cloud fills only a strip of its picture, and no picture fills its cell: the sprite spans what the
    // two pictures that it shows cover. One that is upon the eye fades, and then costs nothing.
    ivec2 column = ivec2(int(mod(shape, _Cells.x)), int(first));
    vec4 covers = texelFetch(_Covers, column, 0), above = texelFetch(_Covers, column + ivec2(0, 1), 0);
    vec2 from = min(covers.xy, above.xy) - 0.5, to = max(covers.zw, above.zw) - 0.5;
    vec2 across = flip > 0.0 ? vec2(from.x, to.x) : -vec2(to.x, from.x);
    from.x = across.x;
    to.x = across.y;
    vec2 strip = 0.5 * vec2(0.98, min(_Tallness + abs(away.y), 0.98));
    vec2 corner = mix(max(from, -strip), min(to, strip), aUv);
    float opacity = smoothstep(0.3, 0.75, range / size) * (1.0 - smoothstep(0.75, 1.0, range / _Reach));

    // Under a deck only the nearer clouds show, as faint scud.
    opacity *= mix(1.0, max(0.8 - hazeAmount(centre), 0.0), murkiness());
    vec3 position = centre + (right * corner.x + up * corner.y) * (opacity > 0.0 ? size : 0.0);
    vec2 cell = vec2(mod(shape, _Cells.x) + 0.5 + corner.x * flip, first + 0.5 + corner.y);
    vUvs = vec4(cell, cell.x, cell.y + 1.0) / _Cells.xyxy;
    vBlend = vec3(smoothstep(0.38, 0.62, row - first), clamp(0.5 + flip * dot(uSunDirection.xyz, right), 0.0, 1.0), opacity);
    vHaze = hazeAt(position);
    place(position);
}

#else

void main()
{
    vec4 cloud = mix(textureLod(_MainTex, vUvs.xy, 0.0), textureLod(_MainTex, vUvs.zw, 0.0), vBlend.x);

    // Most of a sprite is clear sky around the cloud, which would add nothing to the picture but its blending's cost.
    if (cloud.a * vBlend.z < 1.0 / 512.0)
        discard;
    vec2 received = vec2(mix(cloud.r, cloud.g, vBlend.y), cloud.b) / max(cloud.a, 0.004);
    vec3 light = uSunLight.rgb * (0.92 * received.x) + uAmbientSky.rgb * vec3(0.95, 1.0, 1.04) * (0.8 + 0.35 * received.y);
    emit(vec4(mix(toSeen(light), vHaze.rgb, vHaze.a), 1.0) * (cloud.a * vBlend.z));
}

#endif

// Covers the view with the rings that raindrops make, as a slope around a half in red and green. The picture tiles.

uniform sampler2D _MainTex;     // nearness to a drop in red; the phase of its fall in blue
uniform vec4 _RainTime;         // the phase of each of four layers of drops
uniform float _RainIntensity = 1.0;

VARYING vec2 vUv;

#ifdef VERTEX

void main()
{
    vUv = aPosition.xy * 0.5 + 0.5;
    gl_Position = vec4(aPosition.xy, 0.0, 1.0);
}

#else

// A short train of waves runs out from each drop and dies away.
float height(vec2 uv, float time)
{
    vec3 drop = textureLod(_MainTex, uv, 0.0).rgb;
    float age = fract(drop.b + time);
    return (1.0 - age) * step(0.02, drop.r) * sin(clamp((age - 1.0 + drop.r) * 9.0, 0.0, 3.0) * 3.14159);
}

void main()
{
    // The harder it rains, the more layers fall.
    vec4 layers = clamp(_RainIntensity * 4.0 - vec4(0.0, 1.0, 2.0, 3.0), 0.0, 1.0);
    float surface = dot(layers, vec4(
        height(vUv, _RainTime.x), height(vUv.yx + vec2(0.31, 0.17), _RainTime.y),
        height(vUv + vec2(0.62, 0.59), _RainTime.z), height(vUv.yx + vec2(0.13, 0.84), _RainTime.w)));
    emit(vec4(0.5 + 0.5 * vec2(dFdx(surface), dFdy(surface)), 0.0, 1.0));
}

#endif

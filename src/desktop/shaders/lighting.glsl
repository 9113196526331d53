// The light on a surface. A shader that includes this is compiled with SHADOWS and LAMPS where those can reach it. All but the
// shadow map's lookup may be worked out at the vertices as well as at the pixels.

uniform vec4 uLamps[9];     // for each lamp: position and 1 / range; light; axis and the cosine of half its cone
uniform int uLampCount;

// Where a point of a surface lies on the shadow map. Looking up a little off the surface keeps it from shading itself.
vec3 onShadowMap(vec3 position, vec3 normal)
{
    return (uShadowMatrix * vec4(position + (normal * 1.8 + uSunDirection.xyz * 1.5) * uLens.w, 1.0)).xyz;
}

vec3 ambientLight(vec3 normal)
{
    return mix(uAmbientEquator.rgb, normal.y > 0.0 ? uAmbientSky.rgb : uAmbientGround.rgb, abs(normal.y));
}

vec3 lampLight(vec3 position, vec3 normal)
{
    vec3 light = vec3(0.0);
#ifdef LAMPS
    for (int i = 0; i < uLampCount; i++)
    {
        vec4 lamp = uLamps[i * 3], axis = uLamps[i * 3 + 2];
        vec3 toLamp = lamp.xyz - position;
        float metres = length(toLamp);
        toLamp /= metres;
        float fade = max(1.0 - metres * lamp.w, 0.0);
        float cone = smoothstep(axis.w, mix(axis.w, 1.0, 0.6), -dot(toLamp, axis.xyz));

        // Light wraps round a little, or a landing light would barely show on the ground that it grazes.
        light += uLamps[i * 3 + 1].rgb * (fade * fade * cone * clamp(dot(normal, toLamp) * 0.75 + 0.25, 0.0, 1.0));
    }
#endif
    return light;
}

// The sun's light on a surface that faces it fully, times how squarely this one does.
vec3 sunLight(vec3 normal) { return uSunLight.rgb * max(dot(normal, uSunDirection.xyz), 0.0); }

#ifdef FRAGMENT

uniform sampler2DShadow uShadowMap;

// 1 in sunlight, 0 in shadow, for a point on the shadow map.
float sunVisibilityAt(vec3 onMap)
{
#ifdef SHADOWS
    vec3 at = vec3(onMap.xy * 0.5 + 0.5, clamp(1.0 - onMap.z, 0.001, 1.0));
#ifdef SOFT_SHADOWS
    float texel = 0.8 / float(textureSize(uShadowMap, 0).x);
    float lit = 0.25 * (texture(uShadowMap, at + vec3(texel, 0.4 * texel, 0.0))
        + texture(uShadowMap, at + vec3(-0.4 * texel, texel, 0.0))
        + texture(uShadowMap, at + vec3(-texel, -0.4 * texel, 0.0))
        + texture(uShadowMap, at + vec3(0.4 * texel, -texel, 0.0)));
#else
    float lit = texture(uShadowMap, at);
#endif
    return max(abs(onMap.x), abs(onMap.y)) < 1.0 ? lit : 1.0;
#else
    return 1.0;
#endif
}

// 1 in sunlight, 0 in shadow.
float sunVisibility(vec3 position, vec3 normal)
{
#ifdef SHADOWS
    return sunVisibilityAt(onShadowMap(position, normal));
#else
    return 1.0;
#endif
}

// All the light that a matt surface receives.
vec3 diffuseLight(vec3 position, vec3 normal, float sun)
{
    return ambientLight(normal) + sunLight(normal) * sun + lampLight(position, normal);
}

#endif

// Widgets: rounded, possibly hollow boxes whose edges come from their distance, and letters. Keyword: IN_SCENE.

uniform vec2 _ScreenSize;
uniform sampler2D _MainTex;

VARYING vec2 vUv;
VARYING vec4 vColor;
VARYING vec2 vOffset;
flat VARYING vec4 vShape;

#ifdef VERTEX

// A widget's vertex has its offset from the middle of the shape in place of a normal, and one field more.
layout(location = 4) in vec4 aShape;

void main()
{
    vUv = aUv;
    vColor = vec4(aColor.rgb * aColor.a, aColor.a);
    vOffset = aNormal.xy;
    vShape = aShape;
#ifdef IN_SCENE
    place(modelPosition());
#else
    gl_Position = vec4(aPosition.xy / _ScreenSize * 2.0 - 1.0, 0.0, 1.0);
#endif
}

#else

void main()
{
    vec2 beyond = abs(vOffset) - vShape.xy + vShape.z;
    float inside = vShape.z - length(max(beyond, 0.0)) - min(max(beyond.x, beyond.y), 0.0);
    float cover = clamp(inside + 0.5, 0.0, 1.0) * (vShape.w > 0.0 ? clamp(vShape.w - inside + 0.5, 0.0, 1.0) : 1.0);
    oColor = vColor * cover;
#ifdef IN_SCENE
    emit(oColor);
#endif
#ifdef TEXTURED
    // A shape without a texture can be drawn among letters.
    if (vUv.x >= 0.0)
        oColor *= texture(_MainTex, vUv);
#endif
}

#endif

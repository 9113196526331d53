// An endless column of rising numbers, for tapes and drums, scrolled by the texture offset. Texture u counts digits from the
// right and v rows from the index; the texture holds the digits 0 to 9 side by side.
// With DRUM it rests on a row and then rolls on.
#include "surface.glsl"

uniform vec4 _Count;            // the offset at zero; rows per unit of offset; the step per row; the least digits shown
uniform vec2 _Spacing;          // of digits and of rows, in cells of the texture

#ifdef VERTEX

void main()
{
    passSurface();
    float index = (_MainTiling.w - _Count.x) * _Count.y;
#ifdef DRUM
    index = floor(index) + smoothstep(0.8, 1.0, fract(index));
#endif
    vUv = aUv + vec2(0.0, index);
    place(modelPosition());
}

#else

void main()
{
    vec2 cell = floor(vUv + vec2(0.0, 0.5)), scale = _Spacing * vec2(-0.1, 1.0);
    float number = floor((cell.y * _Count.z + 0.5) / round(pow(10.0, cell.x)));
    float digit = number - 10.0 * floor((number + 0.5) / 10.0);
    vec2 uv = vec2(0.1 * digit + 0.05, 0.5) + (vUv - cell - vec2(0.5, 0.0)) * scale;
    bool shown = cell.y >= 0.0 && (number > 0.0 || cell.x < _Count.w);
    emit(vColor * textureGrad(_MainTex, uv, 0.7 * dFdx(vUv) * scale, 0.7 * dFdy(vUv) * scale) * float(shown));
}

#endif

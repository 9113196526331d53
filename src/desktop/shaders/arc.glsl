// A ribbon that is lit as far along its texture u as _Progress or _Frac says. Texture v runs across it from -1 to 1.
#include "surface.glsl"

uniform float _Progress;
uniform float _Frac;

#ifdef VERTEX

void main()
{
    passSurface();
    place(modelPosition());
}

#else

void main()
{
    float cover = clamp((1.0 - abs(vUv.y)) / fwidth(vUv.y), 0.0, 1.0);
    emit(vUv.x < max(_Progress, _Frac) ? vColor * cover : vec4(0.0));
}

#endif

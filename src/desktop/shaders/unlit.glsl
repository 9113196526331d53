// A surface that shows its own colour, whatever the light and the haze. Keyword: CUTOUT.
#include "surface.glsl"

#ifdef VERTEX

void main()
{
    passSurface();
    place(modelPosition());
}

#else

void main() { emit(surfaceColor()); }

#endif

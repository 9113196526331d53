// A surface's normal in the camera's axes, as a colour.

VARYING vec3 vNormal;

#ifdef VERTEX

void main()
{
    vNormal = mat3(uView) * modelNormal() * vec3(1.0, 1.0, -1.0);
    place(modelPosition());
}

#else

void main() { emit(vec4(normalize(vNormal) * 0.5 + 0.5, 1.0)); }

#endif

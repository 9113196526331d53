// A flat mirror, tinted by its colour, that shows what a reflection camera drew for it.

uniform vec4 _Color = vec4(1.0);
uniform sampler2D _ReflectionTex;
uniform mat4 _ProjMatrix;       // from the object's own axes, in metres, to the picture

VARYING vec4 vMirror;

#ifdef VERTEX

void main()
{
    vec3 scale = vec3(length(uModel[0].xyz), length(uModel[1].xyz), length(uModel[2].xyz));
    vMirror = _ProjMatrix * vec4(aPosition * scale, 1.0);
    place(modelPosition());
}

#else

void main() { emit(textureProj(_ReflectionTex, vMirror) * _Color); }

#endif

// Depth as the sun sees it, 1 nearest.

#ifdef VERTEX

void main()
{
    vec3 onMap = (uShadowMatrix * vec4(modelPosition(), 1.0)).xyz;
    float depth = 1.0 - onMap.z;
#ifdef LOG_DEPTH
    depth = depth * 2.0 - 1.0;
#endif
    gl_Position = vec4(onMap.xy, depth, 1.0);
}

#else

void main() {}

#endif

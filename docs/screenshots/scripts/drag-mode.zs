# The drag-launcher mode's scene, a placeholder until the mode is built.
seed 1
load Main
frames 10
shot ../drag-mode.png

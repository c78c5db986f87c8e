# After START on the first visit: the first-install welcome with its lives and coins.
seed 1
load HomeScene
frames 5
click HomeScene1
frames 20
shot ../welcome.png

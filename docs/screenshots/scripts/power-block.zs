# The block barrier: the glowing line across the foot of the board after its button is clicked.
seed 1
prefs-int Demo 2
prefs-int Level 1
resource Levels/Level1 board-showcase.txt
load PlayScene
until turn-idle 5
click block_Btn
wait 0.5
shot ../power-block.png

# The challenge lost: the GAME OVER panel over the whole play screen, the HUD under its shade and
# the power-up bar greyed beneath it, taking no press. Every volley is called back at once, so a row
# a turn comes down until one reaches the bottom.
seed 3
prefs-int Demo 2
prefs-int challenge_best_score 140
load ChallengeScene
until turn-idle 5
aim 80
frames 20
click Reset
until turn-idle 30
aim 80
frames 20
click Reset
until turn-idle 30
aim 80
frames 20
click Reset
until turn-idle 30
aim 80
frames 20
click Reset
until turn-idle 30
aim 80
frames 20
click Reset
until turn-idle 30
aim 80
frames 20
click Reset
until turn-idle 30
aim 80
frames 20
click Reset
until turn-idle 30
aim 80
frames 20
click Reset
until turn-idle 30
aim 80
frames 20
click Reset
until turn-idle 30
aim 80
frames 20
click Reset
until turn-idle 30
aim 80
frames 20
click Reset
until turn-idle 30
aim 80
frames 20
click Reset
until turn-idle 30
aim 80
frames 20
click Reset
until-active failScreen 30
wait 1
shot ../challenge-over.png
